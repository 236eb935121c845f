/*
 * Buys from each part of the store by pointer and checks the popup, the server's account and the
 * count of requests and advertisements against one another. Open brings up the store with a given
 * number of diamonds; Buy scrolls to a product, taps it, then waits for the replies and for the
 * tap guard to run out. Tests about haste tap directly instead, without that wait. Faults and
 * edits to the server's account are made after opening, so that the game starts from an older
 * picture than the server has.
 */
using static Marrowgale.Game.Tests.StorePlay;

namespace Marrowgale.Game.Tests;

public sealed class StoreScreenTests
{
    static StoreUI Store => StoreUI.Instance;

    [Fact]
    public void Gold_is_bought_again_until_the_diamonds_run_out()
    {
        using var game = Open(diamonds: 50);
        var pack = Store.goldsGridList[0];
        int gold = game.ServerAccount.Gold;
        Buy(game, pack);
        Assert.Equal(pack.info.gold.Text(), Assert.Single(game.Visible<GoldGrid>()).amountText.Value);
        // A pack costs 20 diamonds. The first purchase leaves 30, the first Again leaves 10, and
        // the second Again is turned down, so the cost shows in the colour for too little.
        for (int again = 0; again < 2; again++)
        {
            game.Tap("Again");
            Settle(game);
        }
        Assert.Equal(Store.buySuccessUI.notEnoughColor, Store.buySuccessUI.costText.Color);
        game.TapPicture("ui/close");

        Buy(game, pack);
        Assert.Single(game.Visible<ToastUI>());
        // The two attempts made with 10 diamonds left are stopped in the game and never reach the
        // server.
        Assert.Equal(2, game.Network.Count("/buyProduct"));
        Assert.Equal(
            (gold + 2 * pack.info.gold, 10, 0),
            (game.ServerAccount.Gold, game.ServerAccount.Diamond, game.Ads.Shown)
        );
    }

    [Fact]
    public void Each_chest_opens_in_its_own_colour_and_then_lists_what_the_account_gained()
    {
        using var game = Open(diamonds: 1000);
        foreach (var (chest, colour) in Store.chestsGridList.Zip(["HUANG", "LAN", "ZI", "FEN"]))
        {
            // The comparisons below need this to keep the counts from before the purchase, so it
            // is read anew for each chest.
            var before = game.ServerAccount;
            Buy(game, chest);
            // Clip 1 of the chest's colour plays first with no prizes on show; clip 2 and the
            // prizes come within the next second.
            Assert.Equal(colour + "1", Store.buyBoxSuccessUI.boxDisplay.ClipOn(0));
            Assert.Empty(game.Visible<EquipGrid>());

            game.Run(1);
            var (after, cells) = (game.ServerAccount, game.Visible<EquipGrid>());
            Assert.Equal(colour + "2", Store.buyBoxSuccessUI.boxDisplay.ClipOn(0));
            Assert.NotEmpty(cells);
            // New pieces are added at the end of the account's list, so skipping the old count
            // leaves just this chest's, in the order the cells show them.
            Assert.Equal(
                after.Pieces.Skip(before.Pieces.Count).Select(piece => (piece.id, piece.quality)),
                cells
                    .Select(cell => cell.getEquip())
                    .OfType<EquipBase>()
                    .Select(piece => (piece.id, piece.quality))
            );
            // Drawings are held as counts by kind, so totals are compared. Cells that hold
            // equipment have no drawing, and Sum passes over their nulls.
            Assert.Equal(
                after.Drawings.Values.Sum() - before.Drawings.Values.Sum(),
                cells.Sum(cell => cell.drawing?.total)
            );
            Assert.Equal(before.Diamond - chest.info.price, after.Diamond);
            game.TapPicture("ui/close");
        }
    }

    [Fact]
    public void The_free_chest_sells_out_and_a_hasty_player_sees_each_prize_once()
    {
        using var game = Open(diamonds: 0);
        game.EditAccount(account => account.AdFree = true);
        var chest = Store.chestsGridList[0];
        Buy(game, chest);
        Assert.Equal("1/3", chest.timeText.Value);
        // Again is tapped without waiting for the opening to finish. Three purchases use up the
        // day's 3, yet only the last prize may be on show.
        for (int again = 0; again < 2; again++)
        {
            game.Tap("Again");
            Settle(game);
        }
        game.Run(2);

        Assert.Single(game.Visible<EquipGrid>());
        game.Tap("OK");
        Assert.True(chest.firbidIcon.IsRunning);
        Assert.False(chest.button.IsUsable);
        // The game learnt with the first reply that the account is free of advertisements.
        Assert.Equal((3, 1), (game.ServerAccount.Pieces.Count, game.Ads.Shown));
    }

    [Fact]
    public void Every_daily_item_costs_an_advertisement_and_money_buys_nothing()
    {
        using var game = Open(diamonds: 0);
        // With no advertisement to be had, neither the daily item nor the two prices in money may
        // send a request.
        game.Ads.IsAvailable = false;
        Buy(game, Store.dailyShopGridList[0]);
        game.Ads.IsAvailable = true;
        foreach (var priced in new Node[] { Store.gemsGridList[0].priceText, Store.adPriceText })
        {
            Reveal(game, priced);
            game.Tap(priced);
            Assert.StartsWith("US $", priced.Get<Text>().Value);
        }
        Assert.Equal(0, game.Network.Count("/buyProduct"));

        foreach (var item in Store.dailyShopGridList)
        {
            Buy(game, item);
            Assert.NotEmpty(Store.buySuccessUI.content.gridList);
            // An item allowed once a day is barred after this purchase; one with a higher limit
            // must stay open.
            Assert.Equal(item.info.todayLimitBuyTimes == 1, item.forbidIcon.IsRunning);
            game.TapPicture("ui/close");
        }
        Assert.Equal((6, 6), (game.Ads.Shown, game.ServerAccount.Today.Purchases.Count));
    }

    [Fact]
    public void A_double_tap_buys_once_wherever_its_second_half_lands()
    {
        using var game = Open(diamonds: 1000);
        var button = Store.goldsGridList[0].Node.FindAll<Button>()[0];
        Reveal(game, button);
        game.Tap(button);
        // From here on no tap waits for the guard: the same button, another pack, Again as soon as
        // the reply is in, and the pack once more right after closing. One purchase of 20 takes
        // 1000 to 980.
        game.Tap(button);
        game.Tap(Store.goldsGridList[1].Node.FindAll<Button>()[0]);
        game.AwaitReplies();
        game.Tap(Store.buySuccessUI.againBtn);
        Settle(game);
        game.TapPicture("ui/close");
        game.Tap(button);
        Settle(game);
        Assert.Equal(980, game.ServerAccount.Diamond);
    }

    [Theory]
    [InlineData(Fault.DropRequest)]
    [InlineData(Fault.DropReply)]
    [InlineData(Fault.Garble)]
    [InlineData(Fault.None)]
    public void A_lost_or_refused_purchase_says_so_and_leaves_the_store_usable(Fault fault)
    {
        using var game = Open(diamonds: 100);
        // Emptying only the server's account leaves the game believing it has 100, so it sends the
        // request and the server refuses it.
        if (fault == Fault.None)
            game.EditAccount(account => account.Diamond = 0);
        else
            game.Network.Fail("/buyProduct", fault);
        int fetches = game.Network.Count("/main");
        Buy(game, Store.goldsGridList[0]);
        Assert.Empty(game.Visible<PurchasePopup>());
        Assert.Single(game.Visible<ToastUI>());
        // A refusal changes nothing, so only a purchase that may have been made sends for the record.
        Assert.Equal(fault == Fault.None ? 0 : 1, game.Network.Count("/main") - fetches);
        if (fault != Fault.None)
            Assert.Equal(game.ServerAccount.Diamond, GameInfo.Instance.diamond);

        // Sets both sides to 100, so that whatever the first attempt took does not matter and one
        // pack must leave 80.
        game.EditAccount(account => account.Diamond = GameInfo.Instance.diamond = 100);
        Buy(game, Store.goldsGridList[0]);
        Assert.Single(game.Visible<BuySuccessUI>());
        Assert.Equal((2, 80), (game.Network.Count("/buyProduct"), GameInfo.Instance.diamond));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_chest_whose_reply_names_no_quality_there_is_still_opens(int quality)
    {
        using var game = Open(diamonds: 1000);
        // Rewrites every quality in the reply to 0 or 9 and leaves the rest readable, so the
        // chest's contents arrive with a quality the game does not have.
        game.Network.Garbler = reply =>
            System.Text.RegularExpressions.Regex.Replace(reply, "\"quality\":\\d+", $"\"quality\":{quality}");
        game.Network.Fail("/buyProduct", Fault.Garble);
        Buy(game, Store.chestsGridList[2]);
        game.Run(1);

        Assert.NotEmpty(game.Visible<EquipGrid>());
    }

    static HeadlessGame Open(int diamonds)
    {
        var game = LobbyPlay.Open(account => account.Diamond = diamonds);
        // Raised as an event because a tap on the tab depends on the tutorial step.
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Store);
        game.Run(0.5f);
        return game;
    }
}
