namespace Marrowgale.Game;

public sealed partial class PlayerInfo
{
    /// <summary>Everything that the run's bosses have given.</summary>
    public MonsterAward monsterAward { get; private set; } = new();

    /// <summary>The loot that the boss award screen shows and multiplies; null until a boss has died.</summary>
    public MonsterAward? curMonsterAward { get; private set; }

    public void setCurMonsterAward(MonsterAward award)
    {
        if (curMonsterAward is null)
            curMonsterAward = award;
        else
            addCurMonsterAward(award);
    }

    public void addCurMonsterAward(MonsterAward award) => (curMonsterAward ??= new()).Add(award);

    public void addMonsterAward(MonsterAward award)
    {
        monsterAward.Add(award);
        AnnounceGold();
    }

    public void doubleMonsterAward()
    {
        if (curMonsterAward is not null)
            addMonsterAward(curMonsterAward);
    }

    /// <summary>Triples the loot, which has been counted once already.</summary>
    public void threeMonsterAward()
    {
        doubleMonsterAward();
        doubleMonsterAward();
    }
}
