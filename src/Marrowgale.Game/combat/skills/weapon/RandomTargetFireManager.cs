namespace Marrowgale.Game;

/// <summary>A burst that spreads its shots over the monsters on screen, and repeats none while it can.</summary>
public abstract class RandomTargetFireManager : BurstFireManager
{
    /// <summary>A monster of <paramref name="inList"/> that is not in <paramref name="outList"/>, or else one that is.</summary>
    public static Monster? getMonster(List<Monster> inList, List<Monster> outList)
    {
        outList.RemoveAll(static monster => Helper.monsterIsDead(monster));
        foreach (var monster in outList)
            inList.Remove(monster);
        return inList.Count > 0 ? Chance.Pick(inList)
            : outList.Count > 0 ? Chance.Pick(outList)
            : null;
    }

    /// <summary>One shot, at a monster that joins <paramref name="outList"/> or at a nearer prop.</summary>
    public void fire(List<Monster> outList)
    {
        Events.PlaySound(SoundEffectConfig.AK1);
        var monster = getMonster(Targets.Monsters.getInScreenMonsterList(), outList);
        if (monster is not null)
            outList.AddOnce(monster);
        if (Targets.MonsterOrNearerProp(monster) is { } target)
            ShootAt(target.Node.Position);
    }

    protected sealed override void Shoot(int shot, List<Monster> targeted) => fire(targeted);

    protected virtual void ShootAt(Vector2 target)
    {
        Wielder.PlayAttack();
        createBullet(Wielder.AimAt(target), true);
    }
}
