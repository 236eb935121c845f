/*
 * Holds one row of the achievement table. The achievementType selects a test in
 * AchievementManager.IsMet, and that test reads only the figures it needs; the others can keep
 * their defaults of Non or 0. Rows come from JSON, which is matched to the public fields by name,
 * so renaming a field means renaming it in the data too.
 */
namespace Marrowgale.Game;

/// <summary>One achievement: its test, the figures that the test reads, and its rewards.</summary>
public sealed class AchievementInfo(
    AchievementID id,
    string resPath,
    AchievementType achievementType,
    HeroId heroId = HeroId.Non,
    int heroArriveLevel = 0,
    int survivalTime = 0,
    MapId mapId = MapId.Non,
    TalentId talentId = TalentId.Non,
    int talentLevel = 0,
    int killMonsterAmount = 0,
    MonsterId monsterId = MonsterId.Non,
    int destroyCandlestickAmount = 0,
    FireManagerType fireManagerType = FireManagerType.Non,
    int weaponArriveLevel = 0,
    int OwnMaxWeaponItemAmount = 0,
    int OwnMaxWeaponAmount = 0,
    int gainGoldAmount = 0,
    MapPickItemID mapPickItemID = MapPickItemID.Non,
    FireManagerType unlockWeapon = FireManagerType.Non,
    WeaponItemType unlockWeaponItem = WeaponItemType.Non,
    HeroId unlockHero = HeroId.Non,
    MapId unlockMap = MapId.Non,
    string desc = ""
)
{
    public AchievementID id = id;
    public AchievementType achievementType = achievementType;
    /// <summary>
    /// Read by the two hero tests; Non lets any hero pass.
    /// </summary>
    public HeroId heroId = heroId;
    /// <summary>
    /// Inclusive, like the other thresholds: with 10 here, a hero at level 10 passes and one at
    /// level 9 does not.
    /// </summary>
    public int heroArriveLevel = heroArriveLevel;

    /// <summary>In minutes.</summary>
    public int survivalTime = survivalTime;
    public MapId mapId = mapId;
    public TalentId talentId = talentId;
    public int talentLevel = talentLevel;
    public int killMonsterAmount = killMonsterAmount;
    /// <summary>
    /// Non compares killMonsterAmount with the kills of all kinds together.
    /// </summary>
    public MonsterId monsterId = monsterId;

    /// <summary>Map props broken over all runs.</summary>
    public int destroyCandlestickAmount = destroyCandlestickAmount;
    /// <summary>
    /// Non compares weaponArriveLevel with the highest level among the run's weapons.
    /// </summary>
    public FireManagerType fireManagerType = fireManagerType;
    public int weaponArriveLevel = weaponArriveLevel;
    public int OwnMaxWeaponItemAmount = OwnMaxWeaponItemAmount;
    public int OwnMaxWeaponAmount = OwnMaxWeaponAmount;
    /// <summary>
    /// Gold of a single run, unlike kills and broken props, which are compared with totals.
    /// </summary>
    public int gainGoldAmount = gainGoldAmount;
    public MapPickItemID mapPickItemID = mapPickItemID;
    /// <summary>
    /// Each reward other than Non is granted on its own, so one row may unlock a weapon, a weapon
    /// item and a hero together.
    /// </summary>
    public FireManagerType unlockWeapon = unlockWeapon;
    public WeaponItemType unlockWeaponItem = unlockWeaponItem;
    public HeroId unlockHero = unlockHero;

    /// <summary>Shown as a reward, but never granted.</summary>
    public MapId unlockMap = unlockMap;
    public string desc = desc;
    public string resPath = resPath;

    /// <summary>
    /// The JSON reader creates a row with this constructor and then sets the fields that the file
    /// names, so a field left out keeps the default given above.
    /// </summary>
    public AchievementInfo()
        : this(AchievementID.Non, "", AchievementType.Non) { }
}
