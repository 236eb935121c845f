using Marrowgale.Server;

namespace Marrowgale.Game.Tests;

/// <summary>
/// The game keeps no timer for energy or the day's grants: the server counts them, and the lobby asks it again when it
/// comes back from being away, and before it offers energy for a start.
/// </summary>
public sealed class ComingBackTests
{
    /// <summary>From ten at night, when the lobby is left open, to eight the next morning.</summary>
    static readonly TimeSpan Night = TimeSpan.FromHours(10);

    static StoreUI Store => StoreUI.Instance;

    [Theory]
    [InlineData("stage tab")]
    [InlineData("store")]
    [InlineData("energy offer")]
    public void After_a_night_asleep_coming_back_shows_what_the_server_holds(string shown)
    {
        using var game = OpenLateInTheDay();
        if (shown == "store")
            game.TapTab(LobbyTab.Store);
        if (shown == "energy offer")
            game.Tap(StartUI.Instance.energyText);
        game.AwaitReplies();
        Assert.Contains("1/30", game.VisibleTexts);
        int fetches = game.Network.Count("/main");

        game.Sleep(Night);
        game.AwaitReplies();
        game.Run(1);

        Assert.Equal(1, game.Network.Count("/main") - fetches);
        Assert.Contains("30/30", game.VisibleTexts);
        switch (shown)
        {
            case "stage tab":
                Assert.Equal(Color.White, game.The<LevelUI>().needEnergyText.Color);
                break;
            case "store":
                Assert.All(Store.dailyShopGridList, item => Assert.True(item.button.IsUsable));
                Assert.Equal("0/3", Store.chestsGridList[0].timeText.Value);
                break;
            case "energy offer":
                var offer = game.The<EnergyTipUI>();
                Assert.Equal(
                    ("0/3", Color.Black, "0/3", Color.Black),
                    (
                        offer.buyTimeText.Value,
                        offer.buyTimeText.Color,
                        offer.freeTimeText.Value,
                        offer.freeTimeText.Color
                    )
                );
                break;
        }
    }

    [Fact]
    public void Coming_back_asks_once_and_a_run_asks_nothing()
    {
        using var game = LobbyPlay.Open();
        game.Network.Fail("/main", Fault.Delay);
        int fetches = game.Network.Count("/main");

        // The focus flickers, and comes back again while the first fetch is on its way.
        game.ComeToFront();
        game.ComeToFront();
        game.Run(0.5f);
        game.ComeToFront();
        game.AwaitReplies();
        Assert.Equal(1, game.Network.Count("/main") - fetches);

        new RiggedRun(game).Enter();
        game.AwaitReplies();
        fetches = game.Network.Count("/main");
        game.Sleep(Night);
        game.Run(1);
        Assert.Equal(0, game.Network.Count("/main") - fetches);
    }

    /// <param name="minutes">How long the lobby has shown the last energy, while the server counted on.</param>
    [Theory]
    [InlineData(60, true)]
    [InlineData(5, false)]
    public void Start_with_too_little_energy_on_screen_asks_the_server_before_it_offers_more(
        int minutes,
        bool enters
    )
    {
        using var game = LobbyPlay.OpenWith(energy: 1);
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        int fetches = game.Network.Count("/main");

        game.TapTwice("Start");
        game.AwaitReplies();

        Assert.Equal(enters ? 1 : 0, game.Network.Count("/enterGame"));
        Assert.Equal(enters, GameManager.Instance.curGameContent is not null);
        Assert.Equal(!enters, game.Shows<EnergyTipUI>());
        // The offer shows the record that the start fetched, and does not ask again.
        Assert.Equal(1, game.Network.Count("/main") - fetches);
        if (!enters)
            Assert.Contains("2/30", game.VisibleTexts);
    }

    /// <summary>Without an answer, the start goes by the copy rather than hold its button while the server is away.</summary>
    [Fact]
    public void A_start_whose_fetch_finds_no_answer_offers_energy_at_once_and_the_record_follows()
    {
        using var game = LobbyPlay.OpenWith(energy: 1);
        game.Network.Fail("/main");

        game.Tap("Start");
        game.Run(1);
        Assert.True(game.Shows<EnergyTipUI>());
        Assert.Equal(0, game.Network.Count("/enterGame"));
        game.AwaitReplies();
        Assert.Equal(game.ServerAccount.Energy, GameInfo.Instance.energy);
    }

    /// <summary>The fetch that answers may be one sent too soon to count; the next one, unanswered, frees the start too.</summary>
    [Fact]
    public void A_start_tapped_while_a_fetch_is_on_its_way_is_freed_by_the_next_that_finds_no_answer()
    {
        using var game = LobbyPlay.OpenWith(energy: 1);
        int fetches = game.Network.Count("/main");
        game.ComeToFront();
        game.Network.Faults = request =>
            request.Path == "/main" && game.Network.Count("/main") > fetches + 1
                ? Fault.DropRequest
                : Fault.None;
        game.Tap("Start");
        game.Run(10);

        Assert.True(game.Shows<EnergyTipUI>());
        Assert.Equal(0, game.Network.Count("/enterGame"));
    }

    /// <summary>A fetch that waits out a long failure goes at once when the player asks, and so frees the start at once.</summary>
    [Fact]
    public void A_start_tapped_while_the_fetch_waits_out_the_longest_wait_is_answered_at_once()
    {
        using var game = LobbyPlay.OpenWith(energy: 1);
        game.Network.Faults = request => request.Path == "/main" ? Fault.DropRequest : Fault.None;
        game.ComeToFront();
        game.Run(200);
        int fetches = game.Network.Count("/main");
        game.RunUntil(() => game.Network.Count("/main") > fetches, timeout: 90);
        game.Run(0.5f);

        game.Tap("Start");
        game.Run(1);
        Assert.True(game.Shows<EnergyTipUI>());
    }

    [Fact]
    public void A_start_that_waits_long_says_so_and_enters_once()
    {
        using var game = LobbyPlay.OpenWith(energy: 1);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Network.Fail("/main", Fault.Delay);

        game.Tap("Start");
        var spot = Pointer.Current.Position;
        game.Run(StartWait.Moment / 2);
        Assert.DoesNotContain("One moment...", game.VisibleTexts);
        game.Tap(spot);
        game.Run(StartWait.Moment);
        Assert.Contains("One moment...", game.VisibleTexts);
        Assert.DoesNotContain("Start", game.VisibleTexts);
        game.Tap(spot);
        game.RunUntil(() => GameManager.Instance.curGameContent is not null);
        game.AwaitReplies();

        Assert.Equal(1, game.Network.Count("/enterGame"));
        Assert.Equal(13 - 5, game.ServerAccount.Energy);
    }

    [Theory]
    [InlineData("energy offer")]
    [InlineData("store")]
    public void A_new_day_is_found_by_what_offers_the_days_grants(string offer)
    {
        using var game = OpenLateInTheDay(diamonds: 30);
        if (offer == "energy offer")
        {
            game.Tap(StartUI.Instance.energyText);
            game.AwaitReplies();
            Assert.Equal(Color.Red, game.The<EnergyTipUI>().buyTimeText.Color);
        }

        // Past midnight, with the lobby in front all the while.
        game.Clock.Advance(TimeSpan.FromHours(3));
        if (offer == "energy offer")
        {
            game.Tap("30");
            game.AwaitReplies();
            Assert.Equal((0, 1), (game.ServerAccount.Diamond, game.ServerAccount.Today.EnergyPurchases));
            Assert.False(game.Shows<EnergyTipUI>());
        }
        else
        {
            game.TapTab(LobbyTab.Store);
            game.AwaitReplies();
            Assert.All(Store.dailyShopGridList, item => Assert.True(item.button.IsUsable));
        }
    }

    /// <summary>The offer's button asks the server first, and says so while it waits; without an answer it lets go.</summary>
    [Fact]
    public void The_energy_offer_says_that_it_waits_while_it_asks_and_lets_go_without_an_answer()
    {
        using var game = OpenLateInTheDay(diamonds: 30);
        game.Tap(StartUI.Instance.energyText);
        game.AwaitReplies();
        var offer = game.The<EnergyTipUI>();
        game.Network.Fail("/main", Fault.DropReply);
        game.Tap("30");
        game.Run(1);
        Assert.True(offer.WaitNotice.Active);
        Assert.Contains("One moment...", game.VisibleTexts);

        game.RunUntil(() => !offer.WaitNotice.Active, timeout: 20);
        Assert.True(game.Shows<EnergyTipUI>());
        Assert.Equal(30, game.ServerAccount.Diamond);
    }

    /// <summary>
    /// The lobby at ten at night with one energy, the day's energy offers and daily items used up, as the server
    /// holds it.
    /// </summary>
    static HeadlessGame OpenLateInTheDay(int diamonds = 0)
    {
        var clock = new ManualClock();
        clock.Advance(TimeSpan.FromHours(14));
        var first = HeadlessGame.StartInLobby(new() { Clock = clock });
        var account = GameInfo.Instance;
        var daily = StoreConfig.infos!.FindAll(product => product.todayLimitBuyTimes > 0);
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        first.EditAccount(stored =>
        {
            (stored.Energy, stored.EnergySince, stored.Diamond) = (1, now, diamonds);
            stored.Today = new DailyCounts
            {
                Day = now / TimeSpan.SecondsPerDay,
                EnergyPurchases = account.buyEnergyMaxTime,
                FreeEnergyGrants = account.freeGetEnergyMaxTime,
                Purchases = daily.ToDictionary(product => product.id, product => product.todayLimitBuyTimes),
            };
        });
        var game = first.Restart();
        game.AwaitLobby();
        return game;
    }
}
