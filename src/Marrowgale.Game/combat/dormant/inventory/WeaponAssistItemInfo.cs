/*
 * Copies an item's catalogue values for its current rank into fields, which PropertyManager sums.
 * The constructor loads the first rank and addLevel each later one. LoadRank overwrites most
 * values but adds to the revives and raises an event for them, so it must run just once a rank;
 * creating an item can thus already change PropertyManager's count of remaining revives.
 */
namespace Marrowgale.Game;

/// <summary>One owned item, with the values of its rank.</summary>
public sealed class WeaponAssistItemInfo
{
    const float DoomPerRank = 0.1f;

    public readonly WeaponItemType type;
    public readonly DoomsdayInfo? doomsdayInfo;
    public int level = 1;
    /// <summary>
    /// Stands only if the type has no row; otherwise LoadRank replaces it.
    /// </summary>
    public int maxLevel = 8;
    public float hpPercentIncrease;
    public int def;
    public float damagePercentIncrease;
    public float recoverAmount;
    public float fireManagerCDPercentReduce;
    public float attackRangePercentIncrease;
    public float bulletMoveSpeedPercentIncrease;
    public float skillDurationPercentIncrease;
    public int fireManagerFireAmountIncrease;
    public float moveSpeedPercentIncrease;
    public float pickRangePercentIncrease;
    public float luckPercent;
    public float expPercentIncrease;
    public float goldPercentIncrease;
    public int resurrectionAmount;
    public bool doomsday;

    public WeaponAssistItemInfo(WeaponItemType type)
    {
        this.type = type;
        // Must come before LoadRank, which fills it and would silently skip a null.
        doomsdayInfo = type == WeaponItemType.MoRi ? new() : null;
        LoadRank();
    }

    public bool isMaxLevel() => level >= maxLevel;

    public void addLevel()
    {
        // The row has no values beyond its last rank.
        if (isMaxLevel())
            return;
        level++;
        LoadRank();
    }

    /// <summary>Each rank brings one revive, however many have been spent.</summary>
    public void addResurrectionAmount()
    {
        resurrectionAmount++;
        // PropertyManager's handler unboxes the amount with an int cast, so another number type
        // would throw.
        Events.Raise(GameEvent.AddRemainresurrectionAmount, 1);
    }

    /// <summary>
    /// Lowers both the item's own count and, through the event, the remaining total.
    /// </summary>
    public void subResurrectionAmount()
    {
        resurrectionAmount--;
        Events.Raise(GameEvent.SubRemainresurrectionAmount, 1);
    }

    void LoadRank()
    {
        // Without a row the fields keep their values, which are zero for a new item.
        if (WeaponItemConfig.getWeaponItemInfoByType(type) is not { } row)
            return;
        // Ranks start at 1 and indexes at 0. A null list resets its value to 0, but one without an
        // entry for this rank throws.
        int rank = level - 1;
        hpPercentIncrease = row.hpPercentIncreaseList?[rank] ?? 0;
        def = row.defList?[rank] ?? 0;
        damagePercentIncrease = row.damagePercentIncreaseList?[rank] ?? 0;
        recoverAmount = row.recoverAmountList?[rank] ?? 0;
        fireManagerCDPercentReduce = row.fireManagerCDPercentReduceList?[rank] ?? 0;
        attackRangePercentIncrease = row.attackRangePercentIncreaseList?[rank] ?? 0;
        bulletMoveSpeedPercentIncrease = row.bulletMoveSpeedPercentIncreaseList?[rank] ?? 0;
        skillDurationPercentIncrease = row.skillDurationPercentIncreaseList?[rank] ?? 0;
        fireManagerFireAmountIncrease = row.fireManagerFireAmountIncreaseList?[rank] ?? 0;
        moveSpeedPercentIncrease = row.moveSpeedPercentIncreaseList?[rank] ?? 0;
        pickRangePercentIncrease = row.pickRangePercentIncreaseList?[rank] ?? 0;
        luckPercent = row.luckPercentList?[rank] ?? 0;
        expPercentIncrease = row.expPercentIncreaseList?[rank] ?? 0;
        goldPercentIncrease = row.goldPercentIncreaseList?[rank] ?? 0;
        // The numbers in the list are not read: its presence alone grants the revive.
        if (row.resurrectionAmountList is not null)
            addResurrectionAmount();
        if (row.doomsday)
        {
            doomsday = true;
            doomsdayInfo?.SetAll(level * DoomPerRank);
        }
        // From here on addLevel stops at the row's own limit, which keeps the index within lists
        // of that length.
        maxLevel = row.maxLevel;
    }
}
