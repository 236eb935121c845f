namespace Marrowgale.Game.Tests;

/// <summary>A won run's report, which the server credits once, however long it takes to get there.</summary>
public sealed class RunReportTests
{
    /// <summary>Unanswered tries, then an answer; the waits grow to a minute, so twelve take some ten minutes.</summary>
    [Theory]
    [InlineData(Fault.DropRequest, 4)]
    [InlineData(Fault.DropReply, 4)]
    [InlineData(Fault.Garble, 4)]
    [InlineData(Fault.DropRequest, 12)]
    public void A_report_that_finds_no_answer_is_sent_until_it_is_credited_once_and_the_next_entry_waits_for_it(
        Fault fault,
        int times
    )
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        game.Network.Fail("/settle", fault, times);
        int loot = Win(run);

        game.RunUntil(() => game.Network.Count("/settle") == 2, timeout: 30);
        Assert.Contains("The rewards wait to be saved. One moment...", game.VisibleTexts);
        game.Tap("Confirm");
        game.Run(1);
        Assert.Contains(ReportNotice.Words, game.VisibleTexts);
        // The entry waits behind the report, for it could otherwise end the run that the report names.
        game.Tap("Start");
        game.Run(1);
        Assert.True(game.Shows<EnterGameLoadingUI>());
        Assert.Contains(ReportNotice.Words, game.VisibleTexts);
        Assert.Equal(
            0,
            game.Network.Requests.Count(request =>
                request.Path == "/enterGame" && IsAfterSettle(game, request)
            )
        );

        game.RunUntil(() => Player.Instance is not null, timeout: 900);
        Assert.Equal(times + 1, game.Network.Count("/settle"));
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        Assert.Equal(game.ServerAccount.Gold, GameInfo.Instance.gold);
        Assert.Equal(ReportStatus.Saved, Server.Instance.LastReport);
    }

    [Fact]
    public void A_report_that_meets_a_full_disk_for_two_minutes_is_credited_once_when_the_disk_has_room()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        double? full = null;
        game.Network.Faults = request =>
            request.Path == "/settle" && game.Seconds < (full ??= game.Seconds + 120)
                ? Fault.Unavailable
                : Fault.None;
        int loot = Win(run);

        game.RunUntil(() => game.Seconds > full - 1, timeout: 200);
        Assert.Contains("The rewards wait to be saved. One moment...", game.VisibleTexts);
        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 90);
        game.Run(0.5f);

        Assert.InRange(game.Network.Count("/settle"), 5, 9);
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        Assert.Equal(game.ServerAccount.Gold, GameInfo.Instance.gold);
        Assert.Contains("The rewards are saved.", game.VisibleTexts);
    }

    [Fact]
    public void A_report_still_waiting_when_the_game_is_closed_is_credited_once_at_the_next_launch()
    {
        var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        run.Game.Network.Fail("/settle", Fault.DropReply);
        run.Game.Network.Fail("/settle", times: 99);
        int loot = Win(run);
        run.Game.RunUntil(() => run.Game.Network.Count("/settle") == 3, timeout: 60);
        Assert.Equal(gold + loot, run.Game.ServerAccount.Gold);

        using var next = run.Game.Restart();
        List<object?> toasts = [];
        EventManager.Instance.Register(GameEvent.ShowToast, toasts.Add);
        next.AwaitLobby();
        next.AwaitReplies();

        // Sent before anything else that the new sign-in asks for.
        Assert.Equal("/settle", next.Network.Paths.SkipWhile(path => path == "/auth").First());
        Assert.Equal(gold + loot, next.ServerAccount.Gold);
        Assert.Equal(next.ServerAccount.Gold, GameInfo.Instance.gold);
        Assert.Equal([ToastType.SettleSaved], toasts);
        Assert.False(File.Exists(Path.Combine(next.DataFolder, "report.json")));

        using var third = next.Restart();
        third.AwaitLobby();
        third.AwaitReplies();
        Assert.Equal(0, third.Network.Count("/settle"));
    }

    /// <summary>Clears the stage, collects the boss's chest and gives the loot that the settle screen shows.</summary>
    static int Win(RiggedRun run)
    {
        run.ClearStage();
        run.OpenBossChest();
        run.Game.Tap("Collect");
        int loot = run.Hero.gold + run.Hero.monsterAward.gold;
        run.Await<SettleUI>();
        return loot;
    }

    static bool IsAfterSettle(HeadlessGame game, SentRequest request) =>
        game.Network.Requests.IndexOf(request)
        > game.Network.Requests.FindIndex(sent => sent.Path == "/settle");
}
