namespace Marrowgale.Game;

/// <summary>The pistol: a burst at random monsters.</summary>
public sealed class M1911FM : RandomTargetFireManager
{
    public required Template effectToSpawn;
    public Node? firePoint;
    public bool useTarget;
    public bool rotateToMouse = true;

    public override PlayerSkillInfo Row => ReserveRows.Of(PlayerSkillId.TuXi);

    protected override int ShotCount => Row.amount;

    protected override float Gap => 0.2f;

    /// <summary>Shows the muzzle flash at the hero's fire point.</summary>
    public void SpawnVFX()
    {
        var flash = effectToSpawn.Create<BulletEffect>(BulletManager.Instance);
        flash.Node.Position = Wielder.FirePoint;
        flash.play();
    }
}
