namespace Marrowgale.Game;

/// <summary>Shu qiang, the thorn wall: thickets that rise one unit ahead of the hero.</summary>
public sealed class ShuQiangFM : BurstFireManager
{
    protected override int ShotCount => Row.amount;

    public ShuQiang createBullet(Vector2 pos) => LayZone<ShuQiang>(pos).Scaled(Row.damageRange);

    protected override void Shoot(int shot, List<Monster> targeted)
    {
        Wielder.PlayAttack();
        createBullet(Wielder.FirePoint + Wielder.Stick);
        Events.PlaySound(SoundEffectConfig.AK1);
    }
}
