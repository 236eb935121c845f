namespace Marrowgale.Game;

/// <summary>The owned talents as the server last told them, their bonuses, and which may be bought next.</summary>
public sealed class TalentManager
{
    public readonly List<Talent> list = [];

    public int maxHpIncrease => Sum(static row => row.maxHpIncrease);
    public int maxHpIncreaseTotal => Sum(static row => row.maxHpIncreaseTotal);
    public int damageIncrease => Sum(static row => row.damageIncrease);
    public int damageIncreaseTotal => Sum(static row => row.damageIncreaseTotal);
    public float speedMultiply => Sum(static row => row.speedMultiply);
    public float speedMultiplyTotal => Sum(static row => row.speedMultiplyTotal);
    public int defIncrease => Sum(static row => row.defIncrease);
    public int defIncreaseTotal => Sum(static row => row.defIncreaseTotal);
    public int upgradeRecoverHp => Sum(static row => row.upgradeRecoverHp);
    public int upgradeRecoverHpTotal => Sum(static row => row.upgradeRecoverHpTotal);

    public void init(List<TalentServerData>? infos)
    {
        list.Clear();
        infos?.ForEach(owned => add(owned.id, owned.level));
    }

    public void add(TalentId id, int level)
    {
        if (TalentConfig.getTalentInfoById(id, level) is null)
            Log.Warning($"Skipped a talent with no row: {id}, level {level}.");
        else if (getTalent(id) is { } owned)
            owned.init(id, level);
        else
            list.Add(new(id, level));
    }

    public bool hasTalent(TalentId id) => getTalent(id) is not null;

    public Talent? getTalent(TalentId id) => list.Find(talent => talent.info.id == id);

    public int getTalentLevel(TalentId id) => getTalent(id)?.info.level ?? 0;

    public bool isOwnTalent(TalentId id, int level) => getTalent(id)?.info.level >= level;

    /// <summary>Whether the row is the next of the purchase chain, gold aside.</summary>
    public bool canByTalent(TalentId id, int level)
    {
        if (TalentConfig.getTalentInfoById(id, level) is not { } row || isOwnTalent(id, level))
            return false;
        return row.index == 1
            || (
                TalentConfig.getTalentInfoByIndex(row.index - 1) is { } before
                && isOwnTalent(before.id, before.level)
            );
    }

    public bool talentIsMaxLevel(TalentId id) => getTalent(id)?.isMaxLevel() ?? false;

    public int getPrice(TalentId id, int level) => TalentConfig.getTalentInfoById(id, level)?.price ?? 0;

    /// <summary>Takes the price from the local gold only. Real purchases go through <see cref="Server.buyTalent"/>.</summary>
    public void buy(TalentId id, int level) => GameInfo.Instance.subGold(getPrice(id, level));

    /// <summary>A talent never makes the hero worse: negative bonuses are left out.</summary>
    T Sum<T>(Func<TalentInfo, T> bonus)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var talent in list)
            sum += T.Max(T.Zero, bonus(talent.info));
        return sum;
    }
}
