namespace Marrowgale.Game;

/// <summary>Explodes at its first contact or at the end of its lifetime, and still hits what touches it then.</summary>
public abstract class ImpactBomb : ExplodingBullet
{
    public sealed override void boom()
    {
        if (!booming)
            Burst();
    }

    protected abstract void Burst();

    protected override void Hit(Monster monster)
    {
        HitAway(monster, Row.damageMultiply);
        boom();
    }

    protected override void Hit(MapItem prop)
    {
        Smash(prop);
        boom();
    }
}
