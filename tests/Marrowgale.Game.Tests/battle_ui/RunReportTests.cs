namespace Marrowgale.Game.Tests;

/// <summary>A won run's report, which the server credits once, however long it takes to get there.</summary>
public sealed class RunReportTests
{
    static readonly string SavedToast = ToastUI.getDescByType(ToastType.SettleSaved);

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
        Assert.Contains("Waiting for the server to save the rewards...", game.VisibleTexts);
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
        // Credited behind the title, whose logo fills the part of the screen that a toast rises through.
        next.RunUntil(() => toasts.Count > 0);
        Assert.True(next.Shows<LoadingUI>());
        next.Run(1);
        Assert.DoesNotContain(SavedToast, next.VisibleTexts);
        next.AwaitLobby();
        next.Run(1);
        Assert.Contains(SavedToast, next.VisibleTexts);
        next.AwaitReplies();

        // Sent once the record says whose account this is, before anything that could end its run.
        Assert.Equal(
            "/settle",
            next.Network.Paths.First(path =>
                path is not ("/auth" or "/main" or "/store" or "/themeLevelAward")
            )
        );
        Assert.Equal(gold + loot, next.ServerAccount.Gold);
        Assert.Equal(next.ServerAccount.Gold, GameInfo.Instance.gold);
        Assert.Equal([ToastType.SettleSaved], toasts);
        Assert.False(File.Exists(Path.Combine(next.DataFolder, "report.json")));

        using var third = next.Restart();
        third.AwaitLobby();
        third.AwaitReplies();
        Assert.Equal(0, third.Network.Count("/settle"));
    }

    /// <summary>A fault of the server's own is a reason to try later, not a refusal of the report.</summary>
    [Fact]
    public void A_report_that_meets_a_fault_of_the_servers_is_sent_again_and_credited()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        game.Network.Answer("/settle", HttpOutcome.Rejection(500, "", """{"error":"server fault"}"""));
        int loot = Win(run);
        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);

        Assert.Equal(2, game.Network.Count("/settle"));
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
    }

    /// <summary>
    /// The entry waits for the report however long that takes, but the player need not: the entering screen leads
    /// back, and nothing was sent or spent.
    /// </summary>
    [Fact]
    public void An_entry_that_waits_behind_a_report_that_the_server_never_takes_can_be_given_up()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        game.Network.Faults = request => request.Path == "/settle" ? Fault.Unavailable : Fault.None;
        Win(run);
        game.Tap("Confirm");
        game.Run(1);
        int energy = GameInfo.Instance.energy;
        int entries = game.Network.Count("/enterGame");
        game.Tap("Start");
        game.Run(120);
        var entering = game.All<EnterGameLoadingUI>().Single();
        Assert.True(entering.Node.Active);
        Assert.Contains(ReportNotice.Words, game.VisibleTexts);

        game.Tap(entering.BackButton);
        game.Run(1);
        Assert.False(entering.Node.Active);
        Assert.Contains("Start", game.VisibleTexts);
        Assert.Equal(entries, game.Network.Count("/enterGame"));
        Assert.Equal((energy, energy), (game.ServerAccount.Energy, GameInfo.Instance.energy));
        Assert.Equal(ReportStatus.Waiting, Server.Instance.LastReport);
    }

    /// <summary>A report that cannot be kept, as on a full disk, is lost if the game closes, and the player is told.</summary>
    [Fact]
    public void A_report_that_cannot_be_kept_asks_the_player_to_keep_the_game_open()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "report.json.tmp"));
        game.Network.Fail("/settle", times: 2);
        Win(run);
        game.Run(1);
        Assert.Contains("The rewards wait to be saved. Keep the game open.", game.VisibleTexts);
        game.Tap("Confirm");
        game.Run(1);
        Assert.Contains(ReportNotice.Unkept, game.VisibleTexts);
        game.AwaitReplies();
        Assert.Equal(ReportStatus.Saved, Server.Instance.LastReport);
    }

    /// <summary>The file is the game's own, but what it holds is sent only if it is a report, and never a token.</summary>
    [Theory]
    [InlineData("""{"Path":"/buyProduct","Parameters":"&id=301"}""")]
    [InlineData("""{"Path":"/settle","Parameters":"&token=abc&gold=10"}""")]
    [InlineData("""{"Path":"/settle","Parameters":"&gold=10&themeId=1%26id%3D2"}""")]
    [InlineData("""{"Path":"/settle","Parameters":"gold=10"}""")]
    public void A_file_left_in_the_place_of_a_report_that_holds_none_is_not_sent(string text)
    {
        var first = BattlePlay.Enter().Game;
        File.WriteAllText(Path.Combine(first.DataFolder, "report.json"), text);
        using var next = first.Restart();
        next.AwaitLobby();
        next.AwaitReplies();

        Assert.DoesNotContain(next.Network.Paths, path => path is "/settle" or "/buyProduct");
        Assert.True(File.Exists(Path.Combine(next.DataFolder, "report.json")));
    }

    /// <summary>
    /// A report is for the account and the server that played the run: a launch that signs in to another leaves it in
    /// its file, and the launch that signs in to its own sends it.
    /// </summary>
    [Fact]
    public void A_report_left_for_another_account_waits_for_that_account_to_sign_in()
    {
        var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        run.Game.Network.Fail("/settle", times: 99);
        int loot = Win(run);
        run.Game.Run(1);
        string key = Path.Combine(run.Game.DataFolder, "sign-in.key");
        File.Move(key, key + ".mine");

        var other = run.Game.Restart();
        other.AwaitLobby();
        other.AwaitReplies();
        Assert.Equal(0, other.Network.Count("/settle"));
        Assert.True(File.Exists(Path.Combine(other.DataFolder, "report.json")));

        File.Delete(key);
        File.Move(key + ".mine", key);
        using var mine = other.Restart();
        mine.AwaitLobby();
        mine.AwaitReplies();
        Assert.Equal(1, mine.Network.Count("/settle"));
        Assert.Equal(gold + loot, mine.ServerAccount.Gold);
    }

    /// <summary>A token that runs out twice while the report waits is renewed twice, without a word.</summary>
    [Fact]
    public void A_report_whose_token_runs_out_twice_on_its_way_signs_in_quietly_each_time()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        int signIns = game.Network.Count("/auth");
        game.Network.Fail("/settle", Fault.ForgetSignIn);
        game.Network.Fail("/settle", Fault.DropRequest);
        game.Network.Fail("/settle", Fault.ForgetSignIn);
        List<object?> errors = [];
        EventManager.Instance.Register(GameEvent.OpenLoadingErrorUI, errors.Add);
        int loot = Win(run);
        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 60);

        Assert.Empty(errors);
        Assert.Equal(signIns + 2, game.Network.Count("/auth"));
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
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
