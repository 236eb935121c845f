/*
 * Identifies achievements; the JSON table holds these as numbers, so inserting or reordering
 * members would change what its rows mean.
 */
namespace Marrowgale.Game;

/// <summary>A one-time goal.</summary>
public enum AchievementID
{
    Non,
    HeroArriveLevel1,
    HeroArriveLevel2,
    HeroArriveLevel3,
    SurvivalTime1,
    SurvivalTime2,
    KillMonster1,
    DestroyCandlestick1,
    SurvivalTime3,
    WeaponUpgrade1,
    WeaponUpgrade2,
    WeaponUpgrade3,
    WeaponUpgrade4,
    OwnMaxWeaponItem1,
    OwnMaxWeapon1,
    GainGold1,
    OwnDropItem1,
}
