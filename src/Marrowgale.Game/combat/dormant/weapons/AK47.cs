namespace Marrowgale.Game;

/// <summary>A rifle round, which ends at the first thing it hits.</summary>
public sealed class AK47 : Bullet
{
    protected override void Hit(Monster monster)
    {
        var push = MonsterMove.getRepelDir(Wielder.Position, monster.Node.Position);
        WeaponHit.Deal(monster, Row.damageMultiply, push);
        destroySelf();
    }

    protected override void Hit(MapItem prop)
    {
        destroySelf();
        Smash(prop);
    }
}
