using System.Text.Json;
using Marrowgale.Desktop;

namespace Marrowgale.Game.Tests;

/// <summary>A won run's report, which the server credits once, however long it takes to get there.</summary>
public sealed class RunReportTests
{
    static readonly string SavedToast = ToastUI.getDescByType(ToastType.SettleSaved);

    /// <summary>
    /// Unanswered tries, then an answer; the waits grow to a minute, so twelve take some ten minutes. The next entry
    /// waits for one more try of the report, and no longer, and leaves its run open for it.
    /// </summary>
    [Theory]
    [InlineData(Fault.DropRequest, 4)]
    [InlineData(Fault.DropReply, 4)]
    [InlineData(Fault.Garble, 4)]
    [InlineData(Fault.DropRequest, 12)]
    public void A_report_that_finds_no_answer_is_sent_until_it_is_credited_once_and_the_next_entry_waits_for_one_try(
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
        // The report's try that is on its way ends, or a new one is sent at once, and only then does the entry go.
        int tries = game.Network.Count("/settle");
        game.Tap("Start");
        game.RunUntil(() => game.Network.Count("/enterGame") > 1, timeout: 15);
        Assert.InRange(game.Network.Count("/settle"), tries, tries + 1);
        Assert.Equal("/settle", game.Network.Paths[^2]);
        game.RunUntil(() => Player.Instance is not null, timeout: 15);

        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 900);
        Assert.Equal(times + 1, game.Network.Count("/settle"));
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        game.AwaitReplies();
        Assert.Equal(game.ServerAccount.Gold, GameInfo.Instance.gold);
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
        Assert.Empty(KeptReports(next));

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
    /// A report that the server fails with a fault of its own every time bars no play: each entry goes after one more
    /// try of it, in this launch and the next, and the report is still credited once the server takes it.
    /// </summary>
    [Fact]
    public void A_report_that_meets_the_servers_own_fault_for_ten_minutes_and_a_relaunch_lets_each_entry_go()
    {
        var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        var fault = HttpOutcome.Rejection(500, "", """{"error":"server fault"}""");
        game.Network.Answer("/settle", fault, times: 1000);
        int loot = Win(run);
        game.Tap("Confirm");
        game.Run(600);
        Assert.True(game.Network.Count("/settle") > 10);
        Assert.Contains(ReportNotice.Words, game.VisibleTexts);

        int energy = game.ServerAccount.Energy;
        run.Enter();
        Assert.NotNull(Player.Instance);
        Assert.True(game.ServerAccount.Energy < energy);
        Assert.Equal(ReportStatus.Waiting, Server.Instance.LastReport);

        using var next = game.Restart();
        next.Network.Answer("/settle", fault, times: 1000);
        next.AwaitLobby();
        next.Run(5);
        Assert.Contains(ReportNotice.Words, next.VisibleTexts);
        new RiggedRun(next).Enter();
        Assert.NotNull(Player.Instance);

        next.Network.Heal();
        next.RunUntil(() => KeptReports(next).Length == 0, timeout: 90);
        Assert.Equal(gold + loot, next.ServerAccount.Gold);
    }

    /// <summary>
    /// A report that cannot be kept, as where the data folder cannot be written, is lost if the game closes, and the
    /// player is told.
    /// </summary>
    [Fact]
    public void A_report_that_cannot_be_kept_asks_the_player_to_keep_the_game_open()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        // The folder goes, and a file stands in its place, so that nothing can be made in it.
        string moved = game.DataFolder + ".moved";
        Directory.Move(game.DataFolder, moved);
        File.WriteAllText(game.DataFolder, "");
        try
        {
            game.Network.Fail("/settle", times: 2);
            Win(run);
            game.Run(1);
            Assert.Contains("The rewards wait to be saved. Keep the game open.", game.VisibleTexts);
            game.Tap("Confirm");
            game.Run(1);
            Assert.Contains(ReportNotice.Unkept, game.VisibleTexts);
            game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);
        }
        finally
        {
            File.Delete(game.DataFolder);
            Directory.Move(moved, game.DataFolder);
        }
    }

    /// <summary>
    /// The file is the game's own, but what it holds is sent only if it is a report, and never a token. Each names the
    /// right server and account, so that only what it says can refuse it.
    /// </summary>
    [Theory]
    [InlineData("/buyProduct", "&id=301")]
    [InlineData("/settle", "&token=abc&gold=10")]
    [InlineData("/settle", "&gold=10&themeId=1%26id%3D2")]
    [InlineData("/settle", "gold=10")]
    [InlineData("/settle", "&gold=ten")]
    public void A_file_left_in_the_place_of_a_report_that_holds_none_is_not_sent(
        string path,
        string parameters
    )
    {
        using var first = LobbyPlay.Open();
        string file = Path.Combine(first.DataFolder, "report.json");
        File.WriteAllText(file, Kept(path, parameters, server: "", Account()));
        using var next = first.Restart();
        next.AwaitLobby();
        next.AwaitReplies();

        Assert.DoesNotContain(next.Network.Paths, sent => sent is "/settle" or "/buyProduct");
        Assert.True(File.Exists(file));
    }

    /// <summary>
    /// What stands where a report might be is opened once, as every file of ours is, and refused unread unless it is
    /// a plain file of ours of a report's size. The log names it, and it is in the way of no later report.
    /// </summary>
    [Theory]
    [InlineData("report.json", "folder")]
    [InlineData("report-00000000000000aa.json", "folder")]
    [InlineData("report.json", Intruder.Link)]
    [InlineData("report.json", Intruder.Fifo)]
    [InlineData("report-00000000000000aa.json", Intruder.Fifo)]
    [InlineData("report.json", Intruder.StrangersFile)]
    [InlineData("report-00000000000000aa.json", "huge")]
    public void A_thing_in_the_place_of_a_report_that_is_no_report_file_is_refused_unread_and_named(
        string name,
        string kind
    )
    {
        if (OperatingSystem.IsWindows() || !Intruder.CanPlant(kind))
            return;
        var first = LobbyPlay.Open(account => account.Tutorial = TutorialStep.Finish);
        string place = Path.Combine(first.DataFolder, name);
        // A true report, which must not be sent through a link or from another user's file.
        string elsewhere = Path.Combine(first.DataFolder, "elsewhere.txt");
        File.WriteAllText(elsewhere, Kept("/settle", "&gold=10", server: "", Account()));
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(place);
                break;
            case "huge":
                // Never written, so that the disk need not hold it.
                using (var file = File.Create(place))
                    file.SetLength(1_200_000_000);
                break;
            default:
                Intruder.Plant(kind, place, elsewhere);
                break;
        }

        var log = new RecordingLog();
        using var next = first.Restart(logger: log.Logger);
        next.AwaitLobby();
        next.AwaitReplies();
        Assert.Equal(0, next.Network.Count("/settle"));
        Assert.Contains(place, log.Text);

        int gold = next.ServerAccount.Gold;
        var run = new RiggedRun(next).Enter();
        next.Network.Fail("/settle");
        int loot = Win(run);
        next.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);
        Assert.Equal(gold + loot, next.ServerAccount.Gold);
        Assert.True(Path.Exists(place) || File.Exists(place));
    }

    /// <summary>
    /// A report is for the account and the server that played the run. While it waits, another account wins a run on
    /// the same folder, and its report waits too; each is credited once, and only to its own account, when that one
    /// signs in again.
    /// </summary>
    [Fact]
    public void A_report_kept_for_one_account_outlasts_another_accounts_run_and_is_credited_once_to_its_own()
    {
        var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        run.Game.Network.Fail("/settle", times: 99);
        int loot = Win(run);
        run.Game.Run(1);
        string key = Path.Combine(run.Game.DataFolder, "sign-in.key");
        File.Move(key, key + ".mine");

        var other = run.Game.Restart();
        other.EditAccount(account => account.Tutorial = TutorialStep.Finish);
        other.AwaitLobby();
        other.AwaitReplies();
        Assert.Equal(0, other.Network.Count("/settle"));
        int othersGold = other.ServerAccount.Gold;
        var theirs = new RiggedRun(other).Enter();
        other.Network.Fail("/settle", times: 99);
        int theirLoot = Win(theirs);
        other.Run(1);
        Assert.Equal(2, KeptReports(other).Length);
        File.Move(key, key + ".theirs");

        File.Move(key + ".mine", key);
        var mine = other.Restart();
        mine.AwaitLobby();
        mine.AwaitReplies();
        Assert.Equal(1, mine.Network.Count("/settle"));
        Assert.Equal(gold + loot, mine.ServerAccount.Gold);
        Assert.Single(KeptReports(mine));

        File.Move(key, key + ".mine");
        File.Move(key + ".theirs", key);
        using var last = mine.Restart();
        last.AwaitLobby();
        last.AwaitReplies();
        Assert.Equal(1, last.Network.Count("/settle"));
        Assert.Equal(othersGold + theirLoot, last.ServerAccount.Gold);
        Assert.Empty(KeptReports(last));
    }

    /// <summary>
    /// A report kept for a server that the game was set to outlasts a run won on the server inside the game, which is
    /// credited there at once, and is sent only once the game is set to its own server again.
    /// </summary>
    [Fact]
    public async Task A_report_kept_for_a_named_server_outlasts_a_run_won_on_the_one_inside_and_is_credited_once()
    {
        var lobby = LobbyPlay.Open(account => (account.Diamond, account.Tutorial) = (0, TutorialStep.Finish));
        // The same database behind an address of its own, which outlives the game's launches.
        using var other = new EmbeddedServer(new() { DataFolder = lobby.DataFolder, Time = lobby.Clock });
        var named = new GameSettings { ServerUrl = await other.BaseUrlAsync() };
        var there = lobby.Restart(settings: named);
        there.Network.Fail("/settle", times: 99);
        there.AwaitLobby();
        int gold = there.ServerAccount.Gold;
        int loot = Win(new RiggedRun(there).Enter());
        there.Run(1);
        var kept = Assert.Single(KeptReports(there));

        var inside = there.Restart(settings: new());
        inside.AwaitLobby();
        inside.AwaitReplies();
        int insideLoot = Win(new RiggedRun(inside).Enter());
        inside.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);
        Assert.Equal(gold + insideLoot, inside.ServerAccount.Gold);
        Assert.Equal([kept], KeptReports(inside));

        using var back = inside.Restart(settings: named);
        back.AwaitLobby();
        back.AwaitReplies();
        Assert.Equal(1, back.Network.Count("/settle"));
        Assert.Equal(gold + insideLoot + loot, back.ServerAccount.Gold);
        Assert.Empty(KeptReports(back));
    }

    /// <summary>
    /// Two copies of the game on one folder each end a run while the server is away: each report has its own file,
    /// and both are credited once.
    /// </summary>
    [Fact]
    public void Two_copies_of_the_game_on_one_folder_keep_both_reports()
    {
        var first = BattlePlay.Enter();
        int gold = first.Game.ServerAccount.Gold;
        first.Game.Network.Fail("/settle", times: 99);
        int loot = Win(first);
        first.Game.Run(1);

        using var copy = HeadlessGame.Start(
            new()
            {
                DataFolder = first.Game.DataFolder,
                Clock = first.Game.Clock,
                Seed = 2,
            }
        );
        copy.Network.Fail("/settle", times: 99);
        copy.AwaitLobby();
        var second = new RiggedRun(copy).Enter();
        int secondLoot = Win(second);
        copy.Run(1);
        Assert.Equal(2, KeptReports(copy).Length);

        copy.Network.Heal();
        copy.RunUntil(() => KeptReports(copy).Length == 0, timeout: 120);
        first.Game.Network.Heal();
        first.Game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 120);
        Assert.Equal(gold + loot + secondLoot, copy.ServerAccount.Gold);
        first.Game.Dispose();
    }

    /// <summary>
    /// While the server is away or fails every report, two runs end in one launch: both reports wait, each in its own
    /// file, the next entry names both runs, and once the server is back each is credited once and the player hears
    /// of each.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_reports_that_wait_in_one_launch_are_both_kept_named_by_the_next_entry_and_credited_once(
        bool serversOwnFault
    )
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        if (serversOwnFault)
            game.Network.Answer(
                "/settle",
                HttpOutcome.Rejection(500, "", """{"error":"server fault"}"""),
                times: 1000
            );
        else
            game.Network.Fail("/settle", times: 1000);
        int first = GameInfo.Instance.RunNumber;
        int loot = Win(run);
        game.Tap("Confirm");
        game.Run(30);
        var second = new RiggedRun(game).Enter();
        int secondRun = GameInfo.Instance.RunNumber;
        loot += Win(second);
        game.Tap("Confirm");
        game.Run(30);
        Assert.Equal(2, KeptReports(game).Length);
        Assert.Contains(ReportNotice.Words, game.VisibleTexts);

        var third = new RiggedRun(game).Enter();
        Assert.NotNull(Player.Instance);
        Assert.Equal(
            $"keep1={first}&keep2={secondRun}",
            game.Network.Requests.Last(request => request.Path == "/enterGame").Parameters
        );
        List<object?> toasts = [];
        EventManager.Instance.Register(GameEvent.ShowToast, toasts.Add);
        game.Network.Heal();
        game.RunUntil(() => KeptReports(game).Length == 0, timeout: 120);
        game.AwaitReplies();
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        Assert.Equal(game.ServerAccount.Gold, GameInfo.Instance.gold);
        Assert.Equal([ToastType.SettleSaved, ToastType.SettleSaved], toasts);

        // The run that the entry opened meanwhile is settled as usual.
        loot += Win(third);
        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
    }

    /// <summary>
    /// An entry held behind a report's try can be given up, at no cost; a double tap of the next start enters once.
    /// An entry whose reply is lost while the report waits says that the game asks the server, and the start that
    /// follows is the run that the lost one opened, not a second one paid for, while the report's run stays open.
    /// </summary>
    [Fact]
    public void An_entry_given_up_or_in_doubt_while_a_report_waits_is_paid_for_once_and_leaves_the_reports_run_open()
    {
        using var run = BattlePlay.Enter();
        var game = run.Game;
        int gold = game.ServerAccount.Gold;
        // The server's own fault, which no planned mishap stands before.
        game.Network.Faults = request => request.Path == "/settle" ? Fault.Unavailable : Fault.None;
        int loot = Win(run);
        game.Tap("Confirm");
        game.Run(5);
        int energy = game.ServerAccount.Energy;
        game.Network.Fail("/settle", Fault.DropReply);
        game.Tap("Start");
        game.Run(1);
        Assert.True(Server.Instance.EntryIsHeld);
        game.Tap(game.Visible<EnterGameLoadingUI>().Single().BackButton.Node);
        game.Run(1);
        Assert.False(game.Shows<EnterGameLoadingUI>());
        Assert.Equal(energy, game.ServerAccount.Energy);

        List<object?> toasts = [];
        EventManager.Instance.Register(GameEvent.ShowToast, toasts.Add);
        game.Network.Fail("/enterGame", Fault.DropReply);
        game.TapTwice("Start");
        game.RunUntil(() => !game.Shows<EnterGameLoadingUI>(), timeout: 30);
        Assert.Null(Player.Instance);
        Assert.Equal([ToastType.RequestInDoubt], toasts);
        int paid = game.ServerAccount.Energy;
        Assert.Equal(energy - GameInfo.Instance.enterGameNeedEnergy, paid);

        var next = new RiggedRun(game).Enter();
        Assert.NotNull(Player.Instance);
        Assert.Equal(paid, game.ServerAccount.Energy);
        game.Network.Faults = _ => Fault.None;
        game.RunUntil(() => KeptReports(game).Length == 0, timeout: 120);
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        loot += Win(next);
        game.RunUntil(() => Server.Instance.LastReport == ReportStatus.Saved, timeout: 30);
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
    }

    /// <summary>A report that a copied folder keeps in several files is sent once, each file goes, and one toast tells.</summary>
    [Fact]
    public void One_report_kept_in_several_files_is_sent_once_and_told_of_once()
    {
        var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        run.Game.Network.Fail("/settle", times: 99);
        int loot = Win(run);
        run.Game.Run(1);
        string kept = Assert.Single(KeptReports(run.Game));
        File.Copy(kept, Path.Combine(run.Game.DataFolder, "report-0123456789abcdef.json"));
        File.Copy(kept, Path.Combine(run.Game.DataFolder, "report.json"));

        using var next = run.Game.Restart();
        List<object?> toasts = [];
        EventManager.Instance.Register(GameEvent.ShowToast, toasts.Add);
        next.AwaitLobby();
        next.AwaitReplies();

        Assert.Equal(1, next.Network.Count("/settle"));
        Assert.Equal(gold + loot, next.ServerAccount.Gold);
        Assert.Empty(KeptReports(next));
        Assert.Equal([ToastType.SettleSaved], toasts);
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

    /// <summary>The files in which reports wait.</summary>
    static string[] KeptReports(HeadlessGame game) => Directory.GetFiles(game.DataFolder, "report*.json");

    /// <summary>The signed-in account's id.</summary>
    static string Account() => GameInfo.Instance.playerData!.id!;

    /// <summary>A kept report as the game writes one.</summary>
    static string Kept(string path, string parameters, string server, string account) =>
        JsonSerializer.Serialize(
            new
            {
                Report = new { Path = path, Parameters = parameters },
                Server = server,
                Account = account,
            }
        );
}
