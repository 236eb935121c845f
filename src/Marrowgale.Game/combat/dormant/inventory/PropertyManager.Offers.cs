/*
 * Chooses the weapons and items that a level-up or a chest offers, without adding them to the
 * inventory. Each kind gets its own weighted draw of up to three different rows; PoolOffers joins
 * both, and the final awards are drawn from that pool of at most six. The weighted draws write
 * their ranges into the shared catalogue rows, so a range is valid only until the next draw.
 */
namespace Marrowgale.Game;

public sealed partial class PropertyManager
{
    const int OfferSize = 3;

    /// <summary>How many times its weight an owned weapon has in a draw.</summary>
    const int OwnedWeaponFactor = 3;

    static UnlockManager Unlocks => GameInfo.Instance.unlockManager;

    public List<WeaponInfo> getNewOrUpGradeWeaponInfo()
    {
        // With a free slot, the unlocked types compete, owned ones included; with all slots taken,
        // only owned weapons can still gain levels.
        var types =
            fireManagerInfos.Count < fireManagerMaxAmount
                ? Unlocks.unlockFireManagerList
                : fireManagerInfos.Select(weapon => weapon.type);
        // An unowned type gives null, which is not true, so it stays in; only a weapon at its
        // highest level drops out.
        return Offer(
            types
                .Where(type => getFireManagerByType(type)?.isMaxLevel() != true)
                .Select(WeaponConfig.getWeaponInfoByFireManagerType),
            randomWeaponInfoByWeight
        );
    }

    public List<WeaponItemInfo> getNewOrUpGradeWeaponItemInfo()
    {
        var types =
            weaponAssistItemInfos.Count < fireManagerMaxAmount
                ? Unlocks.unlockWeaponItemList
                : weaponAssistItemInfos.Select(item => item.type);
        return Offer(
            types
                .Where(type => getWeaponItemByType(type)?.isMaxLevel() != true)
                .Select(WeaponItemConfig.getWeaponItemInfoByType),
            randomWeaponItemInfoByWeight
        );
    }

    public WeaponInfo? randomWeaponInfoByWeight(List<WeaponInfo> rows) =>
        DrawByWeight(rows, row => row.weight * (hasFireManagerBytype(row.type) ? OwnedWeaponFactor : 1));

    public WeaponItemInfo? randomWeaponItemInfoByWeight(List<WeaponItemInfo> rows) =>
        DrawByWeight(rows, row => row.weight);

    /// <summary>What a level-up offers.</summary>
    public List<BaseWeaponInfo> getUpgradeAwards() => Lottery.Draw(PoolOffers(), OfferSize);

    /// <summary>What a chest gives. A weapon that is ready to become a super weapon comes last.</summary>
    public List<BaseWeaponInfo> getBoxAwards()
    {
        int rolled = RollChestSize();
        var pool = PoolOffers();
        // A small pool limits the roll: four candidates turn a 5 into 3, and fewer than three give
        // a single award.
        var awards = Lottery.Draw(
            pool,
            (pool.Count, rolled) switch
            {
                (< 3, _) => 1,
                (< 5, 5) => 3,
                _ => rolled,
            }
        );
        if (getCanUpgradeSuperWeaponList() is [_, ..] ready)
        {
            var weapon = Chance.Pick(ready);
            // The super weapon takes the place of a random award, so the chest keeps its size
            // unless it had none.
            if (awards.Count > 0)
                awards.RemoveAt(Chance.Range(0, awards.Count));
            // Not null, because getCanUpgradeSuperWeaponList only lets through weapons that have a
            // row.
            awards.Add(WeaponConfig.getWeaponInfoByFireManagerType(weapon.type)!);
        }
        return awards;
    }

    /// <summary>
    /// The matching item counts at any rank, while the weapon must be at its highest level.
    /// </summary>
    public List<FireManagerInfo> getCanUpgradeSuperWeaponList() =>
        fireManagerInfos.FindAll(weapon =>
            !weapon.superWeapon
            && weapon.isMaxLevel()
            && WeaponConfig.getWeaponInfoByFireManagerType(weapon.type) is { } row
            && hasWeaponItemByType(row.superWeaponItemType)
        );

    static int RollChestSize()
    {
        // Of the 100 possible rolls, 4 give five awards, 15 give three and 81 give one.
        int size = Chance.Range(0, 100) switch
        {
            < 4 => 5,
            < 19 => 3,
            _ => 1,
        };
        return GameManager.IsDebugBuild && Sole<GameManager>.OrNull is { boxAmount: not 0 } game
            ? game.boxAmount
            : size;
    }

    /// <summary>
    /// A type without a row arrives as null and is dropped by OfType. Each drawn row leaves the
    /// candidates, so none repeats, and a null draw ends the offer early.
    /// </summary>
    static List<T> Offer<T>(IEnumerable<T?> candidates, Func<List<T>, T?> draw)
        where T : BaseWeaponInfo
    {
        List<T> left = [.. candidates.OfType<T>()],
            offer = [];
        while (offer.Count < OfferSize && draw(left) is { } row)
        {
            left.Remove(row);
            offer.Add(row);
        }
        return offer;
    }

    static T? DrawByWeight<T>(List<T> rows, Func<T, int> weightOf)
        where T : BaseWeaponInfo
    {
        int total = 0;
        foreach (var row in rows)
        {
            row.curWeightRange = [total, total + weightOf(row)];
            total = row.curWeightRange[1];
        }
        // Weights 10 and 60 give the ranges 0 to 10 and 10 to 70, so a roll of 10 takes the second
        // row. The first end above the roll wins, which means a row of weight 0 is never drawn.
        int roll = Chance.Range(0, total);
        return rows.Find(row => roll < row.curWeightRange[1]);
    }

    List<BaseWeaponInfo> PoolOffers() => [.. getNewOrUpGradeWeaponItemInfo(), .. getNewOrUpGradeWeaponInfo()];
}
