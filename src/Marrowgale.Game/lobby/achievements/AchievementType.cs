namespace Marrowgale.Game;

/// <summary>Which test decides an achievement. The last two have none.</summary>
public enum AchievementType
{
    Non,
    HeroUpgrade,
    HeroSurvival,
    KillMonster,
    DestroyCandlestick,
    WeaponUpgrade,
    OwnMaxWeapon,
    OwnMaxWeaponItem,
    GainGold,
    OwnDropItem,
    SuperWeapon,
    Book,
}
