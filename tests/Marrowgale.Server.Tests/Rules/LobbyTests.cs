/*
 * Covers what a player does between runs: regaining and buying energy, shopping, learning talents
 * and following the tutorial. Prepare sets the account to a known state, requests change it, and
 * the replies are compared with the account read back afterwards. Limits that depend on time are
 * reached by moving the test clock.
 */
namespace Marrowgale.Server.Tests;

public sealed class LobbyTests : ServerTest
{
    [Fact]
    public async Task Energy_returns_point_by_point_and_is_not_banked_while_full()
    {
        // Each call moves the clock on from where the last one left it, so the order of calls
        // matters.
        async Task<int> EnergyAfter(int minutes)
        {
            Clock.Advance(TimeSpan.FromMinutes(minutes));
            return (await Game.Extra()).energy;
        }

        // Five hours at full energy must leave no credit: six runs at 5 energy each then empty the
        // 30 points.
        Clock.Advance(TimeSpan.FromHours(5));
        for (int run = 0; run < 6; run++)
            await Game.Do("/enterGame", Client.Settle());
        await Game.Refused("/enterGame", "not enough energy");

        int[] seen =
        [
            await EnergyAfter(4),
            await EnergyAfter(4),
            await EnergyAfter(2),
            await EnergyAfter(900),
        ];
        // A point takes five minutes. After 4, 8 and 10 minutes there are 0, 1 and 2 points, so
        // the three minutes left over at the second reading still count. The long wait stops at
        // 30.
        Assert.Equal([0, 1, 2, 30], seen);

        await Game.Do("/buyEnergy", "/freeGetEnergy");
        // Purchases and gifts may lift energy above 30, and an hour spent above that limit adds
        // nothing.
        Assert.Equal(60, await EnergyAfter(60));
    }

    [Theory]
    [InlineData("/buyEnergy")]
    [InlineData("/freeGetEnergy")]
    [InlineData("/buyProduct?id=101")]
    public async Task A_daily_limit_holds_until_midnight(string request)
    {
        // Plenty of diamonds, so that the fourth request can only fail on the limit of three a
        // day. The clock starts twelve hours before the day changes.
        Prepare(account => account.Diamond = 1000);
        await Game.Do(request, request, request);
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        await Game.Refused(request, "daily limit reached");
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Game.Do(request);
    }

    [Fact]
    public async Task Every_product_gives_what_it_lists_and_those_priced_in_money_are_not_sold()
    {
        var products = (await Game.Get<StoreData>("/store")).infos!;
        Assert.Equal(5, products.DistinctBy(product => product.tag).Count());
        foreach (var product in products)
        {
            var request = $"/buyProduct?id={product.id}";
            // The account gets exactly the price in diamonds and nothing else, so what it holds
            // after the purchase is the award alone.
            Prepare(account =>
                (account.Gold, account.Diamond, account.Pieces, account.Drawings) = (
                    0,
                    (int)product.price,
                    [],
                    []
                )
            );
            if (product.costType == CostType.Money)
            {
                await Game.Refused(request, "not for sale");
                continue;
            }

            var reply = await Game.Get<BuyProductResult>(request);
            var (award, player) = (reply.productAward!, await Game.Player());
            Assert.Equal(
                (product.id, product.gold, product.diamond),
                (award.id, player.gold, player.diamond)
            );
            Assert.Equal(product.randomDrawingAmount, award.drawings!.Sum(stack => stack.amount));
            // A product with an extra ratio above zero may bring one piece more than its fixed
            // amount.
            Assert.InRange(
                award.equips!.Count,
                product.randomEquipAmout,
                product.randomEquipAmout + (product.randomExtraRatio > 0 ? 1 : 0)
            );
            Assert.Equivalent(award.drawings, player.extra!.drawingList, strict: true);
            Assert.Equivalent(award.equips, player.extra.equipList, strict: true);
            Assert.Equivalent(player, reply.player, strict: true);
        }
    }

    [Fact]
    public async Task A_chest_rolls_its_qualities_by_their_weights()
    {
        Prepare(account => account.Diamond = 100_000);
        var chest = (await Game.Get<StoreData>("/store")).infos!.Single(product => product.id == 102);
        await Game.Do([.. Enumerable.Repeat("/buyProduct?id=102", 200)]);

        var rolled = (await Game.Extra()).equipList!.CountBy(piece => piece.quality).ToDictionary();
        var weights = chest.randomEquipQualityWeightList!;
        // A quality with a quarter of the total weight is expected 50 times in 200 chests and may
        // come 30 to 70 times. One that never came up would throw at the lookup.
        foreach (var (quality, weight) in chest.randomEquipQualityList!.Zip(weights))
            Assert.InRange(rolled[quality] - 200 * weight / weights.Sum(), -20, 20);
    }

    [Fact]
    public async Task Talents_are_bought_in_the_order_of_their_chain_and_a_new_account_affords_the_first()
    {
        await Game.Refused("/buyTalent?id=2&level=1", "talent locked");
        await Game.Do("/buyTalent?id=1&level=1");
        await Game.Refused("/buyTalent?id=1&level=1", "already owned");
        await Game.Refused("/buyTalent?id=1&level=2", "talent locked");
        // This talent was locked before the first was bought; now it fails on gold alone, which
        // shows that it follows level 1 of talent 1 in the chain.
        await Game.Refused("/buyTalent?id=2&level=1", "not enough gold");

        Assert.Equivalent(
            new { id = TalentId.QiangRen, level = 1 },
            Assert.Single((await Game.Player()).talentInfoList!)
        );
    }

    [Fact]
    public async Task The_tutorial_never_steps_back()
    {
        // The lower step is accepted without an error but changes nothing.
        await Game.Do("/updateTutorial?step=2", "/updateTutorial?step=1");
        Assert.Equal(TutorialStep.UnlockTalent, (await Game.Extra()).tutorialStep);
    }

    [Fact]
    public async Task A_balance_does_not_overflow()
    {
        Prepare(account => account.Gold = int.MaxValue - 1);
        await Game.Do(BuyGold);
        // A sum that wrapped round would be negative and fail here.
        Assert.True((await Game.Player()).gold >= int.MaxValue - 1);
    }
}
