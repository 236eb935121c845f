namespace Marrowgale.Game;

/// <summary>A pistol slug. It has no lifetime, and does not knock back.</summary>
public sealed class M1911 : Bullet
{
    public override void init() => moveSpeed = 3;

    public override void onResume() => init();

    protected override void Hit(Monster monster)
    {
        WeaponHit.Deal(monster, Row.damageMultiply);
        destroySelf();
    }

    protected override void Hit(MapItem prop)
    {
        Smash(prop);
        destroySelf();
    }
}
