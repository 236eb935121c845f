namespace Marrowgale.Game;

/// <summary>A bullet that passes through as many monsters and props as its row allows, and ends at the next.</summary>
public sealed class Type70Bazooka : Bullet
{
    const int Unlimited = -1;

    /// <summary>The monsters and props hit since the launch.</summary>
    public int penetrate;

    public override void init() => moveSpeed = 0.5f;

    public override void onResume()
    {
        init();
        penetrate = 0;
    }

    protected override void Hit(Monster monster)
    {
        WeaponHit.Deal(monster, Row.damageMultiply, WeaponHit.AwayFromHero(monster));
        CountHit();
    }

    protected override void Hit(MapItem prop)
    {
        CountHit();
        Smash(prop);
    }

    void CountHit()
    {
        penetrate++;
        if (Row.penetrateAmount != Unlimited && Row.penetrateAmount < penetrate)
            destroySelf();
    }
}
