/*
 * Collects what happens in one run for AchievementManager to judge. Some setters replace a figure,
 * others add to it, and weapons and items keep one entry for each type with the level last
 * reported. The same object serves run after run, so reset must come between them, after the check
 * has read the figures.
 */
namespace Marrowgale.Game;

/// <summary>The statistics of the present run.</summary>
public sealed class SingleGameAchievementConditionStatisticsData : DestructionStatistics
{
    public HeroId heroId;
    public int heroLevel;

    /// <summary>In minutes.</summary>
    public int survivalTime;
    public readonly List<AchievementWeaponCondition> achievementWeaponConditionList = [];
    public readonly List<AchievementWeaponItemCondition> achievementWeaponItemConditionList = [];
    public int gainGoldAmount;
    /// <summary>
    /// Holds each kind of item once, however often it is picked up.
    /// </summary>
    public readonly List<MapPickItemID> mapPickItemIDList = [];
    public MapId mapId;

    /// <summary>Forgets everything but the map.</summary>
    public void reset()
    {
        heroId = HeroId.Non;
        // Clears the inherited counters as well; the totals are a separate object and keep theirs.
        heroLevel = survivalTime = killMonsterAmount = destroyCandlestickAmount = gainGoldAmount = 0;
        achievementKillMonsterConditionList.Clear();
        achievementWeaponConditionList.Clear();
        achievementWeaponItemConditionList.Clear();
        mapPickItemIDList.Clear();
    }

    public void addDestroyCandlestickAmount() => destroyCandlestickAmount++;

    public void addGainGoldAmount(int v) => gainGoldAmount += v;

    /// <summary>
    /// The latest level wins, even if it is lower: reporting 3 and then 5 for a type leaves one
    /// entry at level 5.
    /// </summary>
    public void addAchievementWeaponCondition(FireManagerType type, int level)
    {
        if (Weapon(type) is { } held)
            held.setLevel(level);
        else
            achievementWeaponConditionList.Add(new(type, level));
    }

    public void addAchievementWeaponItemCondition(WeaponItemType type, int level)
    {
        if (Item(type) is { } held)
            held.setLevel(level);
        else
            achievementWeaponItemConditionList.Add(new(type, level));
    }

    /// <summary>
    /// A repeated id is ignored, since only whether it was picked up matters to the test.
    /// </summary>
    public void addMapPickItemID(MapPickItemID id) => mapPickItemIDList.AddOnce(id);

    public void setHeroId(HeroId id) => heroId = id;

    public void setHeroLevel(int v) => heroLevel = v;

    /// <summary>
    /// Replaces the value, so the caller passes the minutes survived so far, not those added since
    /// the last call.
    /// </summary>
    public void setSurvivalTime(int v) => survivalTime = v;

    public void setMapId(MapId id) => mapId = id;

    public int getWeaponLevelByType(FireManagerType type) => Weapon(type)?.level ?? 0;

    /// <summary>
    /// MaxBy returns null for an empty list, which becomes level 0 here.
    /// </summary>
    public int getWeaponMaxLevel() => achievementWeaponConditionList.MaxBy(held => held.level)?.level ?? 0;

    public int getWeaponItemLevelByType(WeaponItemType type) => Item(type)?.level ?? 0;

    public int getWeaponItemMaxLevel() =>
        achievementWeaponItemConditionList.MaxBy(held => held.level)?.level ?? 0;

    public bool pickedMapPickItemById(MapPickItemID id) => mapPickItemIDList.Contains(id);

    /// <summary>
    /// Finds at most one entry, provided that entries are added only through
    /// addAchievementWeaponCondition.
    /// </summary>
    AchievementWeaponCondition? Weapon(FireManagerType type) =>
        achievementWeaponConditionList.Find(held => held.type == type);

    AchievementWeaponItemCondition? Item(WeaponItemType type) =>
        achievementWeaponItemConditionList.Find(held => held.type == type);
}
