namespace Marrowgale.Game;

/// <summary>Pao zi, the spores: one aura that stays on the hero and grows with its level.</summary>
public sealed class TeslaCoilFM : FireManager
{
    public int amount = 1;
    public TeslaCoil? bullet;
    public float startAngle;

    public override void init() => updateScale();

    public override void updateUpGradeAfter(object? o)
    {
        if (o is PlayerSkillId id && id == Row.id)
            updateScale();
    }

    /// <summary>Only makes sure that the aura exists.</summary>
    public override void fireToNearest()
    {
        if (bullet is { IsDestroyed: false })
            return;
        startAngle = Turned(startAngle);
        for (int i = 0; i < amount; i++)
        {
            bullet = (TeslaCoil)createBullet(Vectors.Toward(MathF.Tau / amount * i + startAngle), true);
            bullet.Node.LocalRotation = 0;
        }
    }

    public void updateScale()
    {
        fireToNearest();
        bullet?.Scaled(Row.damageRange);
    }
}
