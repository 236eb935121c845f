/*
 * Sums the bonuses of the owned items on each read, so a new item or rank shows at once in the
 * weapons that use these values. Bonuses add and do not multiply: 0.1 and 0.2 give 0.3, and an
 * empty inventory gives 0. Hit points and fire amount also include the hero's special property.
 */
namespace Marrowgale.Game;

public sealed partial class PropertyManager
{
    public float hpPercentIncrease =>
        weaponAssistItemInfos.Sum(item => item.hpPercentIncrease) + HpFromLevels;
    public int fireManagerFireAmountIncrease =>
        weaponAssistItemInfos.Sum(item => item.fireManagerFireAmountIncrease)
        + Special.fireManagerFireAmountIncrease;
    public int def => weaponAssistItemInfos.Sum(item => item.def);
    public float damagePercentIncrease => weaponAssistItemInfos.Sum(item => item.damagePercentIncrease);
    public float recoverAmount => weaponAssistItemInfos.Sum(item => item.recoverAmount);
    public float fireManagerCDPercentReduce =>
        weaponAssistItemInfos.Sum(item => item.fireManagerCDPercentReduce);
    public float attackRangePercentIncrease =>
        weaponAssistItemInfos.Sum(item => item.attackRangePercentIncrease);
    public float bulletMoveSpeedPercentIncrease =>
        weaponAssistItemInfos.Sum(item => item.bulletMoveSpeedPercentIncrease);
    public float skillDurationPercentIncrease =>
        weaponAssistItemInfos.Sum(item => item.skillDurationPercentIncrease);
    public float moveSpeedPercentIncrease => weaponAssistItemInfos.Sum(item => item.moveSpeedPercentIncrease);
    public float pickRangePercentIncrease => weaponAssistItemInfos.Sum(item => item.pickRangePercentIncrease);
    public float luckPercent => weaponAssistItemInfos.Sum(item => item.luckPercent);
    public float expPercentIncrease => weaponAssistItemInfos.Sum(item => item.expPercentIncrease);
    public float goldPercentIncrease => weaponAssistItemInfos.Sum(item => item.goldPercentIncrease);
    /// <summary>
    /// Sums what the items hold; remainresurrectionAmount is a separate count, kept through events.
    /// </summary>
    public int resurrectionAmount => weaponAssistItemInfos.Sum(item => item.resurrectionAmount);

    /// <summary>
    /// Follows the flag from the catalogue row, whereas Doom finds its item by the type MoRi.
    /// </summary>
    public bool doomsday => weaponAssistItemInfos.Exists(item => item.doomsday);
    public float doomsMoveSpeed => Doom?.moveSpeed ?? 0;
    public float doomsGenMonsterDurationReducePercent => Doom?.genMonsterDurationReducePercent ?? 0;
    public float doomsGenMonsterAmountIncreasePercent => Doom?.genMonsterAmountIncreasePercent ?? 0;
    public float doomsHpPercentIncrease => Doom?.hpPercentIncrease ?? 0;

    /// <summary>
    /// Null until the item is owned, which makes the four values above 0.
    /// </summary>
    DoomsdayInfo? Doom => getWeaponItemByType(WeaponItemType.MoRi)?.doomsdayInfo;

    HeroSpecialProperty Special => playerInfo.heroInfo.heroSpecialProperty;

    /// <summary>
    /// The first level brings nothing. At 0.02 a level with a maximum of 0.3, level 11 gives 0.2,
    /// and level 21 would give 0.4 but is held at 0.3.
    /// </summary>
    float HpFromLevels =>
        Special.eachLevelHpIncreasePercent == 0
            ? 0
            : MathF.Min(
                Special.eachLevelHpIncreasePercent * (playerInfo.level - 1),
                Special.eachLevelHpIncreasePercentMax
            );
}
