/*
 * Covers the offers that appear when energy or diamonds run short. A stage costs 5 energy, so the
 * tests start with 4 to make Start bring up the energy offer instead of a run. From there they buy
 * with diamonds, watch advertisements or go on to the store, and check the result against the
 * server.
 */
namespace Marrowgale.Game.Tests;

public sealed class TipTests
{
    [Fact]
    public void Too_little_energy_offers_more_and_a_double_tap_buys_once()
    {
        using var game = LobbyPlay.OpenWith(energy: 4, diamonds: 100);
        var cost = game.The<LevelUI>().needEnergyText;
        Assert.Equal(Color.Red, cost.Color);

        game.Tap("Start");
        game.AwaitReplies();
        game.TapTwice("30");
        game.AwaitReplies();

        // One purchase gives 20 energy for 30 diamonds: 4 becomes 24 and 100 becomes 70. A second
        // would have been refused or shown here.
        Assert.Equal((24, 70), (game.ServerAccount.Energy, game.ServerAccount.Diamond));
        Assert.Equal(Color.White, cost.Color);
        Assert.Equal(0, game.Network.Count("/enterGame"));
    }

    /// <param name="lostFetches">How many of the offer's looks at the record are lost.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Energy_that_has_come_back_is_found_without_a_restart(int lostFetches)
    {
        using var game = LobbyPlay.OpenWith(energy: 0);
        // An hour brings back 12 energy, one every five minutes. Only the server's record shows
        // it, so opening the offer has to fetch that record, and ask again if the fetch is lost.
        game.Clock.Advance(TimeSpan.FromHours(1));
        if (lostFetches > 0)
            game.Network.Fail("/main", times: lostFetches);

        game.Tap(StartUI.Instance.energyText);
        game.AwaitReplies();

        Assert.Contains("12/30", game.VisibleTexts);
    }

    [Fact]
    public void Too_few_diamonds_lead_from_the_stage_map_to_the_store()
    {
        // One diamond short of the price of 30, so tapping it must lead to the store without a
        // request to buy.
        using var game = LobbyPlay.OpenWith(energy: 4, diamonds: 29);
        game.Tap("Stages");
        game.Tap("Start 1-1");
        game.AwaitReplies();
        Assert.Equal(Color.Red, game.The<EnergyTipUI>().priceText.Color);

        game.Tap("30");
        game.Tap("Store");

        Assert.False(game.Shows<TipUI>() || game.Shows<ChooseLevelUI>());
        Assert.Equal(LobbyTab.Store, MainUIButtonManager.instance.chooseIndex);
        Assert.Equal(0, game.Network.Count("/buyEnergy"));
    }

    [Fact]
    public void Free_energy_needs_an_advertisement_and_runs_out()
    {
        using var game = LobbyPlay.OpenWith(energy: 4, diamonds: 0);
        game.Ads.IsAvailable = false;
        game.Tap(StartUI.Instance.energyText);
        game.Tap("Free");
        Assert.True(game.Shows<ToastUI>());

        game.Ads.IsAvailable = true;
        for (int i = 0; i < 3; i++)
        {
            game.Tap("Free");
            game.AwaitReplies();
            // Opens the offer again after each grant, which also leaves it open for the fourth,
            // refused try.
            game.Tap(StartUI.Instance.energyText);
        }
        game.Tap("Free");

        Assert.Equal(Color.Red, game.The<EnergyTipUI>().freeTimeText.Color);
        Assert.Equal(3, game.Network.Count("/freeGetEnergy"));
        // Three grants of 10 on top of 4 make 34: free energy may go past the maximum of 30.
        Assert.Contains("34/30", game.VisibleTexts);
        game.TapPicture("ui/close");
        Assert.False(game.Shows<TipUI>());
    }
}
