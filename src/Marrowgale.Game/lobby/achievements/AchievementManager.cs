/*
 * Compares the rows of the achievement table with the figures of the run and the running totals,
 * remembers which ids are unlocked and raises an event for each reward. The check must come before
 * the run's statistics are reset, since it reads them. An UnlockAchievement event goes through the
 * same add method as the check, so both ways record and reward alike.
 */
namespace Marrowgale.Game;

/// <summary>Keeps the statistics, and judges the achievements by them when a lost run ends.</summary>
public sealed class AchievementManager
{
    public readonly List<AchievementID> unlockAchievementList = [];
    public readonly SingleGameAchievementConditionStatisticsData singleGameAchievementConditionStatisticsData =
        new();
    public readonly TotalGameAchievementAccumulateStatisticsData totalGameAchievementAccumulateStatisticsData =
        new();

    /// <summary>What the latest check unlocked.</summary>
    public readonly List<AchievementID> tmpUnlockAchievementList = [];

    /// <summary>
    /// Creating the manager is enough to make it listen.
    /// </summary>
    public AchievementManager() => EventManager.Instance.Register(GameEvent.UnlockAchievement, add);

    // Short names for the two statistics.
    public SingleGameAchievementConditionStatisticsData Run => singleGameAchievementConditionStatisticsData;
    public TotalGameAchievementAccumulateStatisticsData Totals =>
        totalGameAchievementAccumulateStatisticsData;

    public void resetSingleGameAchievementConditionStatisticsData()
    {
        Log.Debug("重置单次游戏统计数据");
        Run.reset();
    }

    /// <summary>
    /// Call it once for each run, because every call adds the run's props to the totals. With 80
    /// props in the totals and 30 in the run, the sum is 110 and a row that asks for 100 is met; a
    /// second call before the reset would make it 140.
    /// </summary>
    public void checkUnlockAchievement()
    {
        // Must precede the loop, so that the props of this run count towards its own check.
        Totals.destroyCandlestickAmount += Run.destroyCandlestickAmount;
        // Also drops ids that were unlocked by event since the previous check.
        tmpUnlockAchievementList.Clear();
        foreach (var row in AchievementConfig.list)
        {
            if (!alreadyUnlock(row.id) && IsMet(row))
                add(row.id);
        }
    }

    /// <summary>
    /// The event's argument must be a boxed AchievementID; null makes the cast throw.
    /// </summary>
    public void add(object? id) => add((AchievementID)id!);

    public void add(AchievementID id)
    {
        Log.Debug($"解锁了成就 {id}");
        // An id that is known already stops here, so its rewards are handed out only once. As the
        // id is recorded before the rewards are raised, a handler that unlocks the same id again
        // stops here too.
        if (!unlockAchievementList.AddOnce(id))
            return;
        checkUnlockItem(id);
        tmpUnlockAchievementList.Add(id);
    }

    public bool alreadyUnlock(AchievementID id) => unlockAchievementList.Contains(id);

    /// <summary>Hands out an achievement's rewards.</summary>
    public void checkUnlockItem(AchievementID id)
    {
        // An id without a row stays unlocked but brings no reward.
        if (AchievementConfig.getAchievementInfoById(id) is not { } row)
            return;
        if (row.unlockWeapon != FireManagerType.Non)
            Events.Raise(GameEvent.UnlockWeapon, row.unlockWeapon);
        if (row.unlockWeaponItem != WeaponItemType.Non)
            Events.Raise(GameEvent.UnlockWeaponItem, row.unlockWeaponItem);
        if (row.unlockHero != HeroId.Non)
            Events.Raise(GameEvent.UnlockHero, row.unlockHero);
    }

    bool IsMet(AchievementInfo row)
    {
        bool rightHero = row.heroId == HeroId.Non || row.heroId == Run.heroId;
        // Types without a case, such as Book, are never met here; their achievements can be
        // unlocked only through add or its event.
        return row.achievementType switch
        {
            AchievementType.HeroUpgrade => rightHero && Run.heroLevel >= row.heroArriveLevel,
            AchievementType.HeroSurvival => rightHero && Run.survivalTime >= row.survivalTime,
            AchievementType.KillMonster => Kills(row.monsterId) >= row.killMonsterAmount,
            AchievementType.DestroyCandlestick => Totals.destroyCandlestickAmount
                >= row.destroyCandlestickAmount,
            AchievementType.WeaponUpgrade => WeaponLevel(row.fireManagerType) >= row.weaponArriveLevel,
            AchievementType.OwnMaxWeapon => Run.achievementWeaponConditionList.Count
                >= row.OwnMaxWeaponAmount,
            AchievementType.OwnMaxWeaponItem => Run.achievementWeaponItemConditionList.Count
                >= row.OwnMaxWeaponItemAmount,
            AchievementType.GainGold => Run.gainGoldAmount >= row.gainGoldAmount,
            AchievementType.OwnDropItem => Run.pickedMapPickItemById(row.mapPickItemID),
            _ => false,
        };
    }

    int Kills(MonsterId id) =>
        id == MonsterId.Non ? Totals.killMonsterAmount : Totals.getKillMonsterAmountById(id);

    /// <summary>
    /// A weapon that the run has not recorded counts as level 0.
    /// </summary>
    int WeaponLevel(FireManagerType type) =>
        type == FireManagerType.Non ? Run.getWeaponMaxLevel() : Run.getWeaponLevelByType(type);
}
