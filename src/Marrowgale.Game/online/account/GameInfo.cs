namespace Marrowgale.Game;

/// <summary>
/// The game's copy of the account, the choices and flags of the present run, and the lobby's managers. The
/// server's copy counts: every player record overwrites this one. <see cref="PlayerExtraData"/> explains the
/// fields that mirror it.
/// </summary>
public sealed class GameInfo
{
    static readonly PerWorld<GameInfo> instance = new(() => new());

    // Some of the managers register listeners, so their order matters.
    public readonly BookManager bookManager = new();
    public readonly UnlockManager unlockManager = new();
    public readonly TalentManager talentManager = new();
    public readonly AchievementManager achievementManager = new();
    public readonly HeroManager heroManager = new();
    public readonly EquipManager equipManager = new();
    public readonly PlayerInGameDataManager playerInGameDataManager = new();
    public readonly TutorialManager tutorialManager = new();

    public int gold;
    public int diamond;
    public bool jumpAd;
    public bool perpetualJumpAd;
    public List<int>? themeLevelAwards;
    public ThemeId theme;
    public int themeLevel;
    public int themeLevelMonsterTime;
    public int level;
    public int energy;
    public int maxEnergy;
    public int exp;
    public int maxExp;
    public int enterGameNeedEnergy;
    public int buyEnergyTime;
    public int buyEnergyMaxTime;
    public int buyEnergyCost;
    public int buyIncEnergy;
    public int freeGetEnergyMaxTime;
    public int freeGetEnergyTime;
    public int freeIncEnergy;
    public int resurgencedCost;
    public int monsterAwardDoubleCost;
    public int refreshSkillCost;

    /// <summary>The last player record.</summary>
    public PlayerData? playerData;

    GameInfo() { }

    public static GameInfo Instance => instance.Value;

    /// <summary>The theme chosen for the next run.</summary>
    public ThemeId enterThemeId { get; set; }

    public int enterLevel { get; set; }

    /// <summary>The stage of the present run.</summary>
    public ThemeLevelInfo? themeLevelInfo { get; set; }

    /// <summary>The present run has passed its stage's last wave.</summary>
    public bool throughLevel { get; set; }

    /// <summary>The server's number for the present run, which every request about it names; 0 if it gave none.</summary>
    public int RunNumber { get; set; }

    /// <summary>The wave that the present run has reached, counted from 1.</summary>
    public int curThemeLevelMonsterTime { get; set; }

    /// <summary>Replaces the account with a player record, and tells the lobby.</summary>
    public void initWaithData(PlayerData data)
    {
        var extra = data.extra ?? new();
        playerData = data;
        equipManager.init(extra.equipList, extra.drawingList);
        (gold, diamond) = (data.gold, data.diamond);
        (jumpAd, perpetualJumpAd) = (extra.jumpAd, extra.perpetualJumpAd);
        (level, exp, maxExp) = (extra.level, extra.exp, extra.maxExp);
        (energy, maxEnergy, enterGameNeedEnergy) = (extra.energy, extra.maxEnergy, extra.enterGameNeedEnergy);
        (buyEnergyTime, buyEnergyMaxTime) = (extra.buyEnergyTime, extra.buyEnergyMaxTime);
        (buyEnergyCost, buyIncEnergy) = (extra.buyEnergyCost, extra.buyIncEnergy);
        (freeGetEnergyTime, freeGetEnergyMaxTime) = (extra.freeGetEnergyTime, extra.freeGetEnergyMaxTime);
        freeIncEnergy = extra.freeIncEnergy;
        resurgencedCost = extra.resurgencedCost;
        monsterAwardDoubleCost = extra.monsterAwardDoubleCost;
        refreshSkillCost = extra.refreshSkillCost;
        DebugLogManager.add($"gameInfo set tutorialStep  {(int)extra.tutorialStep}");
        tutorialManager.init(extra.tutorialStep);
        themeLevelAwards = extra.themeLevelAwards;
        (theme, themeLevel, themeLevelMonsterTime) = (
            extra.theme,
            extra.themeLevel,
            extra.themeLevelMonsterTime
        );
        talentManager.init(data.talentInfoList);
        Log.Debug($"diamond  {diamond}");
        Log.Debug($"gold   {gold}");
        Events.Raise(GameEvent.RefreshLevel);
        Events.Raise(GameEvent.RefreshEnergy);
        Events.Raise(GameEvent.RefreshGold);
        Events.Raise(GameEvent.RefreshDiamond);
    }

    public void addGold(int v)
    {
        gold += v;
        Events.Raise(GameEvent.AddGameGold);
        SaveManager.save();
    }

    public void subGold(int v)
    {
        if (!hasGold(v))
            return;
        gold -= v;
        Events.Raise(GameEvent.SubGameGold);
        SaveManager.save();
    }

    public bool hasGold(int v) => gold >= v;

    public bool hasDiamond(int v) => diamond >= v;

    /// <summary>Rewards need no advertisement.</summary>
    public bool isJumpAd() => jumpAd || perpetualJumpAd;

    public int getTodayBuyProductTimesById(int id) => Times(playerData?.extra?.todayBuyProductList, id);

    public int getBuyProductTimesById(int id) => Times(playerData?.extra?.buyProductList, id);

    /// <summary>Whether the award has been claimed. Without a list, all count as claimed.</summary>
    public bool hasThemeLevelAwardById(int id) => themeLevelAwards?.Contains(id) ?? true;

    public bool canGetThemeLevelAwardById(int id) =>
        !hasThemeLevelAwardById(id)
        && ThemeLevelAwardConfig.getInfoById(id) is { } award
        && award.IsEarnedAt(theme, themeLevel, themeLevelMonsterTime);

    static int Times(List<BuyProductRecord>? records, int id) =>
        records?.FindLast(record => record.id == id)?.times ?? 0;
}
