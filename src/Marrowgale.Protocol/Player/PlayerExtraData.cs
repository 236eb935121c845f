namespace Marrowgale.Protocol;

/// <summary>The bulk of the player record: belongings, progress, energy and prices.</summary>
public sealed class PlayerExtraData
{
    public List<BuyProductRecord>? todayBuyProductList;
    public List<BuyProductRecord>? buyProductList;
    public List<Equip>? equipList;
    public List<Drawing>? drawingList;

    /// <summary>Free of advertisements for a time.</summary>
    public bool jumpAd;
    public bool perpetualJumpAd;
    public double jumpAdRemainTime;
    public double loginTime;

    /// <summary>The ids of the stage awards already claimed.</summary>
    public List<int>? themeLevelAwards;

    /// <summary>The theme of the last cleared stage, or <see cref="ThemeId.Max"/> when all are cleared.</summary>
    public ThemeId theme;

    /// <summary>The last cleared stage of that theme, 0 for none.</summary>
    public int themeLevel;

    /// <summary>The furthest wave reached in the first stage not yet cleared.</summary>
    public int themeLevelMonsterTime;
    public int level;
    public int energy;
    public int maxEnergy;
    public int exp;
    public int maxExp;
    public int enterGameNeedEnergy;

    /// <summary>Energy purchases made today.</summary>
    public int buyEnergyTime;
    public int buyEnergyMaxTime;
    public int buyEnergyCost;
    public int buyIncEnergy;
    public int freeGetEnergyMaxTime;

    /// <summary>Free energy grants taken today.</summary>
    public int freeGetEnergyTime;
    public int freeIncEnergy;

    /// <summary>Diamonds for a revive.</summary>
    public int resurgencedCost;

    /// <summary>Diamonds for tripling a boss award.</summary>
    public int monsterAwardDoubleCost;

    /// <summary>Diamonds for a redraw of the level-up offer.</summary>
    public int refreshSkillCost;
    public TutorialStep tutorialStep;
}
