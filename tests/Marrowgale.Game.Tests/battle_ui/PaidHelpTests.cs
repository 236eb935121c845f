namespace Marrowgale.Game.Tests;

/// <summary>The revive, the chest's tripling and the level-up's redraw, whose request or answer goes astray.</summary>
public sealed class PaidHelpTests
{
    public enum Help
    {
        Revive,
        Tripling,
        Redraw,
    }

    /// <summary>Each help, lost on the way there, lost on the way back, garbled, and refused with its answer lost.</summary>
    public static TheoryData<Help, Fault, bool> Mishaps
    {
        get
        {
            var rows = new TheoryData<Help, Fault, bool>();
            foreach (var help in Enum.GetValues<Help>())
            {
                foreach (var fault in BattlePlay.Failures)
                    rows.Add(help, fault, false);
                rows.Add(help, Fault.DropReply, true);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_help_whose_answer_goes_astray_is_given_once_or_else_costs_nothing(
        Help help,
        Fault fault,
        bool refused
    )
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        int diamonds = refused ? stand.Price - 1 : BattlePlay.Diamonds;
        // The game still shows enough diamonds, so only the server can refuse.
        game.EditAccount(account => account.Diamond = diamonds);
        int shown = GameInfo.Instance.diamond;
        game.Network.Fail(stand.Path, fault);
        game.Tap(stand.CostButton);
        game.RunUntil(() => stand.Given() || run.ShowsToast(), timeout: 60);
        Assert.Equal((!refused, refused), (stand.Given(), run.ShowsToast()));
        game.AwaitReplies();

        Assert.Equal(2, game.Network.Count(stand.Path));
        Assert.Equal(!refused, stand.Given());
        int left = diamonds - (refused ? 0 : stand.Price);
        // A refusal of the repeat says nothing of the try whose answer was lost, so the record is fetched.
        Assert.Equal((left, left), (game.ServerAccount.Diamond, GameInfo.Instance.diamond));
    }

    [Fact]
    public void A_revive_that_meets_a_failed_sign_in_waits_for_the_one_that_the_game_asks_for_and_is_given_once()
    {
        var stand = At(Help.Revive);
        using var run = stand.Run;
        int signIns = run.Game.Network.Count("/auth");
        run.Game.ForgetSignIn();
        run.Game.Network.Fail("/auth", times: 2);
        run.Game.Tap(stand.CostButton);
        run.Game.AwaitReplies();

        Assert.True(stand.Given());
        Assert.False(run.ShowsToast());
        // The quiet one, and two that the waiting revive asked for.
        Assert.Equal(signIns + 3, run.Game.Network.Count("/auth"));
        Assert.Equal(BattlePlay.Diamonds - stand.Price, run.Game.ServerAccount.Diamond);

        // The sign-in that came back mended the error that the lobby would have shown.
        run.Die();
        run.Settle(won: false);
        Assert.DoesNotContain("Error Code: SignInError", run.Game.VisibleTexts);
    }

    [Theory]
    [InlineData(Fault.Delay)]
    [InlineData(Fault.DropReply)]
    public void A_card_tapped_while_a_bought_redraw_is_unanswered_is_not_taken_before_the_new_offer_is_dealt(
        Fault fault
    )
    {
        var stand = At(Help.Redraw);
        using var run = stand.Run;
        var game = run.Game;
        var choice = run.Await<UpgradeUI>();
        game.Network.Fail(stand.Path, fault);
        game.Tap(stand.CostButton);
        game.Run(0.2f);
        game.Tap(choice.gridList[0].btn);
        Assert.True(choice.Node.Active);
        game.AwaitReplies();

        Assert.True(stand.Given());
        Assert.Equal(fault == Fault.Delay ? 1 : 2, game.Network.Count(stand.Path));
        Assert.Equal(BattlePlay.Diamonds - stand.Price, game.ServerAccount.Diamond);
        // The new offer is there to be taken.
        game.Tap(choice.gridList[0].btn);
        game.RunUntil(() => !choice.Node.Active, timeout: 5);
    }

    public static TheoryData<Help> Helps => [.. Enum.GetValues<Help>()];

    /// <summary>
    /// A 503 is the server's own answer, that nothing changed: the caller hears one failure at once, nothing is paid,
    /// and the screen can be left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Helps))]
    public void A_help_that_meets_a_full_disk_fails_once_within_a_minute_costs_nothing_and_the_screen_goes_on(
        Help help
    )
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        game.Network.Faults = request => request.Path == stand.Path ? Fault.Unavailable : Fault.None;
        List<object?> toasts = [];
        EventManager.Instance.Register(GameEvent.ShowToast, toasts.Add);
        game.Tap(stand.CostButton);
        game.Run(60);

        Assert.Equal([ToastType.RequestFail], toasts);
        Assert.Equal(1, game.Network.Count(stand.Path));
        Assert.False(stand.Given());
        Assert.False(stand.WaitNotice.Active);
        Assert.Equal(
            (BattlePlay.Diamonds, BattlePlay.Diamonds),
            (game.ServerAccount.Diamond, GameInfo.Instance.diamond)
        );
        Assert.True(stand.Leave());
    }

    /// <summary>
    /// Without an answer the help's fate is unknown, so it is sent again, a little later each time but never more than
    /// a few seconds, for the screen waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(Helps))]
    public void A_help_that_finds_no_answer_is_sent_again_backing_off_while_its_screen_says_that_it_waits(
        Help help
    )
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        game.Network.Fail(stand.Path, times: 5);
        var sent = Fetches.Times(game, stand.Path);
        game.Tap(stand.CostButton);
        game.RunUntil(() => sent.Count == 4, timeout: 60);
        Assert.True(stand.WaitNotice.Active);
        Assert.Contains("Waiting for the server...", game.VisibleTexts);
        Assert.False(stand.Leave());

        game.RunUntil(stand.Given, timeout: 90);
        Fetches.AssertBackedOff(sent, atLeast: 5, Backoff.LongestWatchedSeconds);
        Assert.Equal(BattlePlay.Diamonds - stand.Price, game.ServerAccount.Diamond);
    }

    /// <summary>A wait that goes on names the server, lest the screen look stuck; the next wait starts over.</summary>
    [Fact]
    public void A_long_wait_for_a_redraw_says_that_it_waits_for_the_server_and_the_next_wait_starts_afresh()
    {
        var stand = At(Help.Redraw);
        using var run = stand.Run;
        var game = run.Game;
        game.Network.Fail(stand.Path, times: 6);
        game.Tap(stand.CostButton);
        game.Run(LongWait.Patience - 0.5f);
        Assert.Contains("One moment...", game.VisibleTexts);
        game.Run(1);
        Assert.Contains("Waiting for the server...", game.VisibleTexts);
        Assert.DoesNotContain("One moment...", game.VisibleTexts);
        game.RunUntil(stand.Given, timeout: 90);
        Assert.True(stand.Leave());

        run.GainLevels();
        run.Await<UpgradeUI>();
        game.Network.Fail(stand.Path, Fault.DropReply);
        game.Tap(stand.CostButton);
        game.Run(1);
        Assert.Contains("One moment...", game.VisibleTexts);
        Assert.DoesNotContain("Waiting for the server...", game.VisibleTexts);
    }

    /// <summary>
    /// After a try whose fate is unknown, a server that cannot serve the repeat just now says nothing of the first, so
    /// the help is sent until an answer tells: the repeat of one that the server gave is answered as the first was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Helps))]
    public void A_help_whose_reply_was_lost_is_sent_on_through_a_full_disk_and_given_once(Help help)
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        game.Network.Fail(stand.Path, Fault.DropReply);
        game.Network.Fail(stand.Path, Fault.Unavailable, times: 2);
        game.Tap(stand.CostButton);
        game.RunUntil(stand.Given, timeout: 60);
        game.AwaitReplies();

        Assert.Equal(4, game.Network.Count(stand.Path));
        int left = BattlePlay.Diamonds - stand.Price;
        Assert.Equal((left, left), (game.ServerAccount.Diamond, GameInfo.Instance.diamond));
    }

    /// <summary>
    /// What the server never sends leaves unknown what it did: a status from something on the way, even with a reason,
    /// and a reason beside a record, which was spoilt on its way. Each meets the first try, so a gateway's status
    /// taken for the server's own would fail the help at once.
    /// </summary>
    [Theory]
    [InlineData(502, "<html>Bad gateway</html>")]
    [InlineData(502, """{"error":"bad gateway"}""")]
    [InlineData(504, """{"error":"upstream timed out"}""")]
    [InlineData(200, "spoilt")]
    public void A_help_whose_answer_the_server_cannot_have_given_is_sent_again_and_given_once(
        int status,
        string body
    )
    {
        var stand = At(Help.Revive);
        using var run = stand.Run;
        var game = run.Game;
        if (status == 200)
        {
            game.Network.Garbler = reply => reply.Replace("\"error\":\"\"", "\"error\":\"spoilt\"");
            game.Network.Fail(stand.Path, Fault.Garble);
        }
        else
            game.Network.Answer(stand.Path, HttpOutcome.Rejection(status, "", body));
        game.Tap(stand.CostButton);
        game.RunUntil(() => stand.Given() || run.ShowsToast(), timeout: 60);
        game.AwaitReplies();

        Assert.True(stand.Given());
        Assert.False(run.ShowsToast());
        Assert.Equal(2, game.Network.Count(stand.Path));
        Assert.Equal(BattlePlay.Diamonds - stand.Price, game.ServerAccount.Diamond);
    }

    /// <summary>
    /// The server gave the help, but its answer was lost, and something on the way refuses the repeat with a reason of
    /// its own. The help ends as refused, and the diamonds shown are the server's, which the lost try spent.
    /// </summary>
    [Theory]
    [InlineData(Help.Revive, 404)]
    [InlineData(Help.Tripling, 200)]
    [InlineData(Help.Redraw, 404)]
    [InlineData(Help.Redraw, 200)]
    public void A_help_refused_after_a_try_whose_answer_was_lost_shows_the_servers_diamonds(
        Help help,
        int status
    )
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        game.Network.Fail(stand.Path, Fault.DropReply);
        const string reason = """{"error":"refused on the way"}""";
        game.Network.Answer(
            stand.Path,
            status == 200 ? HttpOutcome.Reply(reason) : HttpOutcome.Rejection(status, "", reason)
        );
        game.Tap(stand.CostButton);
        game.RunUntil(run.ShowsToast, timeout: 60);
        game.AwaitReplies();

        Assert.False(stand.Given());
        int left = BattlePlay.Diamonds - stand.Price;
        Assert.Equal((left, left), (game.ServerAccount.Diamond, GameInfo.Instance.diamond));
    }

    /// <summary>
    /// While the server is away the help waits, and its screen with it; once the server is back, the screen goes on
    /// within moments, however long the server was away.
    /// </summary>
    [Theory]
    [InlineData(Help.Redraw, 45, Fault.DropReply)]
    [InlineData(Help.Tripling, 90, Fault.DropRequest)]
    [InlineData(Help.Revive, 200, Fault.DropReply)]
    public void A_help_goes_on_within_moments_of_the_servers_return(Help help, float away, Fault fault)
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        double back = game.Seconds + away;
        game.Network.Faults = request =>
            request.Path == stand.Path && game.Seconds < back ? fault : Fault.None;
        game.Tap(stand.CostButton);
        game.RunUntil(() => game.Seconds >= back, timeout: away + 1);
        Assert.True(stand.WaitNotice.Active);

        game.RunUntil(stand.Given, timeout: 15);
    }

    /// <summary>Whatever makes the cards usable again while a bought redraw is unanswered, they stay held.</summary>
    [Fact]
    public void The_level_up_cards_stay_held_while_a_redraw_is_unanswered_even_when_the_screen_would_free_them()
    {
        var stand = At(Help.Redraw);
        using var run = stand.Run;
        var choice = run.Await<UpgradeUI>();
        run.Game.Network.Fail(stand.Path, Fault.Delay);
        run.Game.Tap(stand.CostButton);
        choice.enableBtn();
        run.Game.Tap(choice.gridList[0].btn);
        run.Game.Run(0.2f);
        Assert.True(choice.Node.Active);

        run.Game.AwaitReplies();
        Assert.True(stand.Given());
    }

    /// <summary>A run at the screen that sells a help, and how to tell that the help was given.</summary>
    /// <param name="Leave">Leaves the screen as the player would, and tells whether it went.</param>
    sealed record Stand(
        RiggedRun Run,
        string Path,
        Button CostButton,
        int Price,
        Func<bool> Given,
        Node WaitNotice,
        Func<bool> Leave
    );

    static Stand At(Help help)
    {
        var run = BattlePlay.Enter();
        var info = GameInfo.Instance;
        switch (help)
        {
            case Help.Revive:
                run.Die();
                var revive = run.Await<ResurgenceUI>();
                return new(
                    run,
                    "/resurgenced",
                    revive.costBtn,
                    info.resurgencedCost,
                    () => !revive.Node.Active && run.Hero.hp == run.Hero.maxHp,
                    revive.WaitNotice,
                    () => Left(run, revive, revive.backBtn)
                );
            case Help.Tripling:
                run.ClearStage();
                var chest = run.OpenBossChest();
                int cells = chest.Loot.Prizes.gridList.Count;
                return new(
                    run,
                    "/monsterAwardDouble",
                    chest.costBtn,
                    info.monsterAwardDoubleCost,
                    () => chest.Loot.Prizes.gridList.Count == 3 * cells,
                    chest.WaitNotice,
                    () => Left(run, chest, "Collect")
                );
            default:
                run.GainLevels();
                var choice = run.Await<UpgradeUI>();
                var offer = Offer(choice);
                return new(
                    run,
                    "/refreshSkill",
                    choice.costBtn,
                    info.refreshSkillCost,
                    () => !Offer(choice).SequenceEqual(offer),
                    choice.WaitNotice,
                    () => Left(run, choice, choice.gridList[0].btn)
                );
        }
    }

    static bool Left(RiggedRun run, Component screen, object button)
    {
        if (button is string caption)
            run.Game.Tap(caption);
        else
            run.Game.Tap((Button)button);
        run.Game.Run(1);
        return !screen.Node.Active;
    }

    static List<PlayerSkillInfo?> Offer(UpgradeUI screen) => screen.gridList.ConvertAll(card => card.info);
}
