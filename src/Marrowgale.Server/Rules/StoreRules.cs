/*
 * Sells one product to the turn's account. Buy checks the product and its limits, takes the price
 * and adds the fixed goods, then has pieces and drawings rolled. The rolling helpers change the
 * account as they go and return the same goods, which Buy reports in the award.
 */
namespace Marrowgale.Server;

/// <summary>Buying a product: its limits, its price and the roll of its contents.</summary>
/// <remarks>The lists that a product's amounts call for are known to be there: see <see cref="TableFaults.InStore"/>.</remarks>
static class StoreRules
{
    public static BuyProductResult Buy(Turn turn, int id)
    {
        var account = turn.Account;
        var product =
            turn.Tables.Products.Find(row => row.id == id) ?? throw new RefusedException("unknown product");
        RefusedException.ThrowIf(product.costType is not (CostType.Ad or CostType.Diamond), "not for sale");
        Count(account.Purchases, id, product.perpetualLimitTimes, "sold out");
        Count(account.Today.Purchases, id, product.todayLimitBuyTimes, "daily limit reached");
        // A broken price is rounded up, so 4.2 costs 5 diamonds. An Ad product takes nothing here.
        if (product.costType == CostType.Diamond)
            account.ChangeDiamonds(-(int)MathF.Ceiling(product.price));

        account.ChangeGold(product.gold);
        account.ChangeDiamonds(product.diamond);
        account.AdFree |= product.perpetualJumpAd;
        // Time still left is kept: with AdFreeUntil 1000, Now 900 and 60 more, the end is 1060.
        // Had it run out at 800, it would be 960.
        if (product.jumpAd)
            account.AdFreeUntil = Math.Max(account.AdFreeUntil, turn.Now) + (long)product.jumpAdTime;
        var award = new ProductAward
        {
            id = id,
            gold = product.gold,
            diamond = product.diamond,
            equips = GivePieces(account, product, turn.Random),
            drawings = GiveDrawings(account, product, turn.Random),
        };
        return new()
        {
            productAward = award,
            ret = new() { error = "" },
            player = PlayerRecord.Of(turn),
        };
    }

    /// <summary>
    /// A limit of zero or less means none, though the purchase is still counted. With a limit of 3,
    /// the fourth purchase finds 3 and is refused.
    /// </summary>
    static void Count(Dictionary<int, int> purchases, int id, int limit, string refusal)
    {
        var times = purchases.GetValueOrDefault(id);
        RefusedException.ThrowIf(limit > 0 && times >= limit, refusal);
        purchases[id] = times + 1;
    }

    static List<Equip> GivePieces(Account account, StoreProductInfo product, Random random)
    {
        var pieces = new List<Equip>();
        for (int i = 0; i < product.randomEquipAmout; i++)
            pieces.Add(
                account.AddPiece(Pick(product.randomEquipIdList!, random), RollQuality(product, random))
            );
        // NextDouble stays below 1, so a ratio of 1 always gives the extra piece. Its quality is
        // fixed, not rolled.
        if (product.randomExtraRatio > 0 && random.NextDouble() < product.randomExtraRatio)
            pieces.Add(
                account.AddPiece(
                    Pick(product.randomExtraEquipIdList!, random),
                    product.randomExtraEquipQuality
                )
            );
        return pieces;
    }

    static List<Drawing> GiveDrawings(Account account, StoreProductInfo product, Random random)
    {
        if (product.randomDrawingAmount == 0)
            return [];
        // ToList makes the picks happen once; a lazy query would roll again for each reader, and
        // the award would differ from what the account got.
        var stacks = Enumerable
            .Range(0, product.randomDrawingAmount)
            .CountBy(_ => Pick(product.randomDrawingTypeList!, random))
            .Select(stack => new Drawing { type = stack.Key, amount = stack.Value })
            .OrderBy(stack => stack.type)
            .ToList();
        foreach (var stack in stacks)
            account.ChangeDrawings(stack.type, stack.amount);
        return stacks;
    }

    /// <summary>
    /// Weights and qualities pair up by index. With weights 70, 25 and 5, a roll of 80 passes the
    /// first, leaves 10 and stops at index 1. A weight of 0 is never chosen.
    /// </summary>
    static EquipQuality RollQuality(StoreProductInfo product, Random random)
    {
        var weights = product.randomEquipQualityWeightList!;
        var roll = random.Next(weights.Sum());
        var index = 0;
        while (roll >= weights[index])
            roll -= weights[index++];
        return product.randomEquipQualityList![index];
    }

    static T Pick<T>(List<T> choices, Random random) => choices[random.Next(choices.Count)];
}
