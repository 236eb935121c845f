namespace Marrowgale.Game;

/// <summary>Sheng guang bao dan, the holy bomb: grenades thrown at the nearest target.</summary>
public sealed class HandGrenadeFM : BurstFireManager
{
    public void fireBullet()
    {
        Wielder.PlayAttack();
        if (Targets.Nearest() is not { } target)
            return;
        var dir = Wielder.AimAt(target.Node.Position);
        var grenade = (HandGrenade)createBullet(dir, true);
        grenade.setDir(dir);
        grenade.damageRadiusM = Row.damageRange;
    }

    protected override void Shoot(int shot, List<Monster> targeted) => fireBullet();
}
