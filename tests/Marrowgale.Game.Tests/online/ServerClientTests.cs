/*
 * Checks how the game's server client behaves when its requests succeed, are refused, or are lost,
 * garbled or late on the way. The tests share one pattern: a headless game in the lobby has its
 * network told beforehand which requests to fail or answer, the client is called, and the game
 * runs until the replies are in. What is then compared are the events and callbacks heard, the
 * requests sent, and the account in the game against the server's. Faults and listeners must be
 * set before the request they are meant for; Expect and Hear keep that order for events.
 */
namespace Marrowgale.Game.Tests;

public sealed class ServerClientTests : IDisposable
{
    /// <summary>
    /// No account here starts with 777 gold, so that amount shows that this record was taken over,
    /// and 5000 that it was not. The outer braces are left to the users, which put an error or a
    /// type beside the record.
    /// </summary>
    const string Rich = """ "player": { "gold": 777, "extra": {} } """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the account or
    /// the requests of another.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.StartInLobby(
        new()
        {
            Account = account =>
            {
                (account.Gold, account.Diamond, account.Drawings[EquipType.WuQi]) = (5000, 1000, 500);
                // Four equal pieces allow one compound of three and leave a fourth to resolve.
                // Tests name them by the serial numbers 1 to 4.
                for (int i = 0; i < 4; i++)
                    account.AddPiece(EquipId.XuZhang, EquipQuality.PuTong);
            },
        }
    );

    /// <summary>
    /// Looked up at each use and not kept, so that a test talks to the instance that is current at
    /// that moment.
    /// </summary>
    static Server Client => Server.Instance;
    static GameInfo Info => GameInfo.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order matters, for each request finds what an earlier one left: a piece is worn before
    /// it is taken off, a run is entered before it is settled, and the stage is settled as passed
    /// before its award is asked for. No fault is set, so a request that the server does not
    /// understand shows as a missing event.
    /// </summary>
    [Fact]
    public void The_real_server_understands_every_request()
    {
        var bag = Info.equipManager;
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        (Info.enterThemeId, Info.enterLevel, Info.throughLevel) = (ThemeId.KuWeiSenLin, 1, true);

        Expect(GameEvent.UseEquipSuccess, () => bag.useEquip(bag.list[0]));
        Assert.True(bag.damageIncrease > 0);
        Expect(GameEvent.UnuseEquipSuccess, () => bag.unUseEquip(bag.list[0]));
        // Three pieces become one of the next quality and the fourth is then resolved, so 4 - 3 +
        // 1 - 1 = 1 piece is left, of quality JingLiang.
        Expect(
            GameEvent.EquipUpQualitySuccess,
            () => bag.upQualityAfterAd(bag.list[0], bag.list[1], bag.list[2])
        );
        Expect(GameEvent.EquipReolveSuccess, () => bag.resolve(bag.getEquipBySerialNumber(4)));
        Assert.Equal(EquipQuality.JingLiang, Assert.Single(bag.list).quality);
        Expect(GameEvent.BuyTalentSuccess, () => Client.buyTalent(talent.id, talent.level));
        Expect(
            GameEvent.BuyProductSuccess,
            () => Client.buyProduct(StoreConfig.getInfosByTag(ProductTag.Gold)[0].id)
        );
        Expect(GameEvent.EnterGameSuccess, () => Client.enterGame(null));
        Expect(GameEvent.RefreshSkillSuccess, () => Client.refreshSkill(null));
        Expect(GameEvent.ResurgencedSuccess, () => Client.resurgenced(null));
        Expect(GameEvent.MonsterAwardDoubleSuccess, () => Client.monsterAwardDouble(null));
        game.SkipBattle();
        Expect(GameEvent.SettleSuccess, () => Client.settle(new(), 10));
        Expect(GameEvent.BuyEnergySuccess, () => Client.buyEnergy());
        Expect(GameEvent.FreeGetEnergySuccess, () => Client.freeGetEnergy());
        // Looked up only now, because the settled stage decides which awards are open; once
        // fetched, the same id must no longer be on offer.
        int award = ThemeLevelAwardConfig.list.First(award => Info.canGetThemeLevelAwardById(award.id)).id;
        Expect(GameEvent.GetThemeLevelAwardSuccess, () => Client.getThemeLevelAward(award));
        // No event is awaited for this one, so the step in the server's account is what shows that
        // it arrived.
        Info.tutorialManager.setStep(TutorialStep.ControlRocker);
        game.AwaitReplies();

        var account = game.ServerAccount;
        Assert.False(Info.canGetThemeLevelAwardById(award));
        Assert.Equal((account.Gold, account.Diamond, account.Energy), (Info.gold, Info.diamond, Info.energy));
        Assert.Equal((TutorialStep.ControlRocker, 1), (account.Tutorial, Info.themeLevel));
    }

    /// <summary>
    /// A reply is applied only with a usable record and no error text. For energy the empty error
    /// field must be present, for equipment it may be missing; a product's reply fails with its
    /// record at the top level, and one null in the equipment list spoils the whole record.
    /// </summary>
    [Theory]
    [InlineData("/useEquip", $"{{ {Rich} }}", true)]
    [InlineData("/buyEnergy", $"{{ {Rich} }}", false)]
    [InlineData("/buyEnergy", $"{{ {Rich}, \"error\": \"\" }}", true)]
    [InlineData("/useEquip", $"{{ {Rich}, \"error\": \"no\" }}", false)]
    [InlineData("/useEquip", "{ \"error\": \"\" }", false)]
    [InlineData("/useEquip", "{ \"player\": {} }", false)]
    [InlineData("/useEquip", "<html>", false)]
    [InlineData("/useEquip", """{ "player": { "extra": { "equipList": [null] } } }""", false)]
    [InlineData("/buyProduct", $"{{ {Rich}, \"error\": \"\" }}", false)]
    [InlineData("/buyProduct", "{ \"ret\": { \"error\": \"\" } }", false)]
    public void A_reply_is_either_applied_or_reported_as_a_failure(string path, string reply, bool applied)
    {
        int failures = 0;
        game.Network.Answer(path, reply);
        if (path == "/useEquip")
            Client.useEquip(1, () => failures++);
        else if (path == "/buyEnergy")
            Client.buyEnergy(() => failures++);
        else
            Client.buyProduct(1, null, () => failures++);
        game.AwaitReplies();

        // Comparing both values at once rules out a failure that is reported although its record
        // was applied, and one that passes in silence.
        Assert.Equal(applied ? (777, 0) : (5000, 1), (Info.gold, failures));
    }

    /// <summary>What the token is when the requests are made.</summary>
    public enum SignIn
    {
        Held,
        /// <summary>
        /// The game still holds its token, but the server no longer knows it, so the first request
        /// is refused and repeated after a new sign-in.
        /// </summary>
        Forgotten,
        UnderWay,
        UnderWayAndFails,
        /// <summary>
        /// The sign-in has failed before the requests are made, so they have none to wait for.
        /// </summary>
        Failed,
    }

    [Theory]
    [InlineData(SignIn.Held, true)]
    [InlineData(SignIn.Forgotten, true)]
    [InlineData(SignIn.UnderWay, true)]
    [InlineData(SignIn.UnderWayAndFails, false)]
    [InlineData(SignIn.Failed, false)]
    public void Every_request_and_its_twin_end_in_exactly_one_callback(SignIn signIn, bool succeeds)
    {
        if (signIn == SignIn.Forgotten)
            game.ForgetSignIn();
        // Must come before the login below, which sends the request that is to fail.
        if (signIn is SignIn.UnderWayAndFails or SignIn.Failed)
            game.Network.Fail("/auth");
        if (signIn != SignIn.Held && signIn != SignIn.Forgotten)
            SignInManager.Instance.login();
        // Lets the failure arrive first; without this wait the case would be the same as
        // UnderWayAndFails.
        if (signIn == SignIn.Failed)
            game.AwaitReplies();
        // Slots 0 and 1 belong to the twin calls of enterGame, 2 and 3 to those of refreshSkill.
        var (took, failed) = (new int[4], new int[4]);

        for (int i = 0; i < 2; i++)
        {
            // The callbacks run after the loop, and lambdas in a for loop share its one variable,
            // which is 2 by then. Without this copy, enterGame would count in slot 2 and
            // refreshSkill in slot 4, which does not exist.
            int k = i;
            Client.enterGame(() => took[k]++, () => failed[k]++);
            Client.refreshSkill(() => took[2 + k]++, () => failed[2 + k]++);
        }
        game.AwaitReplies();

        // A sum of 1 in each slot excludes a caller that hears nothing (0) and one that hears two
        // outcomes (2).
        Assert.Equal([1, 1, 1, 1], took.Zip(failed, (a, b) => a + b));
        Assert.Equal(succeeds ? [1, 1, 1, 1] : [0, 0, 0, 0], took);
        // Twins share one request. A forgotten token makes it two, the refused try and its repeat;
        // without a sign-in none is sent.
        Assert.Equal(
            signIn == SignIn.Forgotten ? 2
                : succeeds ? 1
                : 0,
            game.Network.Count("/enterGame")
        );
    }

    /// <summary>How the one request of two callers, or of one caller twice, ends.</summary>
    public enum Ending
    {
        Success,
        Refusal,
        Garbled,
        LostRequest,
        /// <summary>
        /// Here the server has carried out the request, though the callers hear of a failure.
        /// </summary>
        LostReply,
    }

    [Theory]
    [InlineData(Ending.Success)]
    [InlineData(Ending.Refusal)]
    [InlineData(Ending.Garbled)]
    [InlineData(Ending.LostRequest)]
    [InlineData(Ending.LostReply)]
    public void The_same_callbacks_twice_hear_one_outcome_another_caller_hears_the_same_and_one_event_is_raised(
        Ending ending
    )
    {
        var entered = Hear(GameEvent.EnterGameSuccess);
        var toasts = Hear(GameEvent.ShowToast);
        if (ending == Ending.Refusal)
            game.Network.Answer("/enterGame", """{ "error": "not enough energy" }""");
        else if (ending != Ending.Success)
            game.Network.Fail(
                "/enterGame",
                ending switch
                {
                    Ending.Garbled => Fault.Garble,
                    Ending.LostRequest => Fault.DropRequest,
                    _ => Fault.DropReply,
                }
            );
        var (took, failed) = (new int[2], new int[2]);
        // Held in variables so that both calls pass the same delegates and count as one caller.
        // The third call writes new lambdas and so is a caller of its own.
        Action tookFirst = () => took[0]++,
            failedFirst = () => failed[0]++;

        Client.enterGame(tookFirst, failedFirst);
        Client.enterGame(tookFirst, failedFirst);
        Client.enterGame(() => took[1]++, () => failed[1]++);
        game.AwaitReplies();

        int success = ending == Ending.Success ? 1 : 0;
        Assert.Equal([success, success], took);
        Assert.Equal([1 - success, 1 - success], failed);
        Assert.Equal(success, entered.Count);
        Assert.Equal(1, game.Network.Count("/enterGame"));
        // The callers gave callbacks for a failure and hear it there, so no toast may repeat it.
        Assert.Empty(toasts);
    }

    /// <summary>
    /// A path added here needs an arm of its own in the switch of the test below, whose default
    /// buys a talent.
    /// </summary>
    public static TheoryData<string> PaidRequests =>
        [
            "/resurgenced",
            "/monsterAwardDouble",
            "/refreshSkill",
            "/buyProduct",
            "/buyEnergy",
            "/equipUpQuality",
            "/buyTalent",
        ];

    [Theory]
    [MemberData(nameof(PaidRequests))]
    public void After_a_paid_request_whose_reply_is_lost_the_account_in_the_game_is_the_server_s(string path)
    {
        Expect(GameEvent.EnterGameSuccess, () => Client.enterGame(null));
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        game.Network.Fail(path, Fault.DropReply);
        // The first look at the record fails too.
        game.Network.Fail("/main");
        // Read after the entry, so that a difference found later comes from the paid request
        // alone.
        var before = (Info.gold, Info.diamond, Info.equipManager.list.Count);

        Action pay = path switch
        {
            "/resurgenced" => () => Client.resurgenced(null),
            "/monsterAwardDouble" => () => Client.monsterAwardDouble(null),
            "/refreshSkill" => () => Client.refreshSkill(null),
            "/buyProduct" => () => Client.buyProduct(StoreConfig.getInfosByTag(ProductTag.Gold)[0].id),
            "/buyEnergy" => () => Client.buyEnergy(),
            "/equipUpQuality" => () => Client.equipUpQualityAfterAd(1, 2, 3),
            _ => () => Client.buyTalent(talent.id, talent.level),
        };
        pay();
        game.AwaitReplies();

        var account = game.ServerAccount;
        var after = (account.Gold, account.Diamond, account.Pieces.Count);
        // Shows that the server did carry out the request. Had it changed nothing, the comparison
        // that follows would hold even if the game had fetched no record.
        Assert.NotEqual(before, after);
        Assert.Equal(after, (Info.gold, Info.diamond, Info.equipManager.list.Count));
    }

    /// <summary>How a request that may change the account fails.</summary>
    public enum Failure
    {
        Refusal,
        LostRequest,
        LostReply,
        Garbled,
        NoSignIn,

        /// <summary>A gateway's 504, with a reason of its own that reads as the server's.</summary>
        Gateway,

        /// <summary>The server's own 503: it could not use its storage, and so changed nothing.</summary>
        FullDisk,
    }

    [Theory]
    [InlineData(Failure.Refusal, 0)]
    [InlineData(Failure.LostRequest, 1)]
    [InlineData(Failure.LostReply, 1)]
    [InlineData(Failure.Garbled, 1)]
    [InlineData(Failure.NoSignIn, 0)]
    [InlineData(Failure.Gateway, 1)]
    [InlineData(Failure.FullDisk, 0)]
    public void Only_a_failure_that_leaves_unknown_what_the_server_did_sends_for_the_record(
        Failure failure,
        int fetches
    )
    {
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        // Makes the first talent an owned one for the refusal case. The listener and the count of
        // fetches come after it, so that this purchase is in neither.
        Expect(GameEvent.BuyTalentSuccess, () => Client.buyTalent(talent.id, talent.level));
        var toasts = Hear(GameEvent.ShowToast);
        int before = game.Network.Count("/main");
        if (failure == Failure.NoSignIn)
        {
            // The purchase is refused for its token and the new sign-in fails too, so the server
            // surely did nothing and no record is needed.
            game.ForgetSignIn();
            game.Network.Fail("/auth");
        }
        else if (failure == Failure.Gateway)
            game.Network.Answer(
                "/buyTalent",
                HttpOutcome.Rejection(504, "Gateway Timeout", """{"error":"upstream timed out"}""")
            );
        else if (failure != Failure.Refusal)
            game.Network.Fail(
                "/buyTalent",
                failure switch
                {
                    Failure.LostRequest => Fault.DropRequest,
                    Failure.LostReply => Fault.DropReply,
                    Failure.FullDisk => Fault.Unavailable,
                    _ => Fault.Garble,
                }
            );

        // The talent is owned, so the server refuses it; a request that it never reads cannot be refused.
        var asked = failure == Failure.Refusal ? talent : TalentConfig.getTalentInfoByIndex(2)!;
        Client.buyTalent(asked.id, asked.level);
        game.AwaitReplies();

        Assert.Equal(fetches, game.Network.Count("/main") - before);
        // Where no answer tells, the player is not told that it failed, for the server may have done it.
        Assert.Equal([fetches > 0 ? ToastType.RequestInDoubt : ToastType.RequestFail], toasts);
        // After a lost reply the server has taken the price, so the two agree only if the fetched
        // record was applied.
        Assert.Equal(game.ServerAccount.Gold, Info.gold);
    }

    [Fact]
    public void Each_redraw_runs_once_when_the_record_has_come_and_not_for_a_screen_that_has_gone()
    {
        var (stays, goes) = (game.Show(), game.Show());
        var drawn = new int[2];
        // The one object is passed to two calls and must run once; the other belongs to the screen
        // that is destroyed before the record comes.
        Redraw kept = new(stays, () => drawn[0]++),
            lost = new(goes, () => drawn[1]++);
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        game.Network.Fail("/buyTalent", Fault.DropReply);
        game.Network.Fail("/main", times: 2);

        Client.buyTalent(talent.id, talent.level, redraw: kept);
        Client.buyTalent(talent.id, talent.level, redraw: kept);
        Client.buyTalent(talent.id, talent.level, redraw: lost);
        // The launch made the first fetch, so the third is the second of the two that fail. The
        // screen thus goes while the record is still outstanding.
        game.RunUntil(() => game.Network.Count("/main") == 3);
        goes.Node.Destroy();
        game.AwaitReplies();

        Assert.Equal([1, 0], drawn);
        Assert.Equal(game.ServerAccount.Gold, Info.gold);
        Assert.True(Info.talentManager.isOwnTalent(talent.id, talent.level));
    }

    [Fact]
    public void A_redraw_waits_for_a_record_asked_for_after_its_own_failure()
    {
        var screen = game.Show();
        List<int> drawnAfter = [];
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        game.Network.Fail("/buyTalent", Fault.DropReply);
        // Keeps the fetch that follows the lost purchase on its way long enough for another
        // request to fail meanwhile.
        game.Network.Fail("/main", Fault.Delay);
        Client.buyTalent(talent.id, talent.level, redraw: new(screen, () => drawnAfter.Add(Fetches())));
        game.RunUntil(() => Fetches() == 2);

        // It fails while the late fetch is on its way, whose record therefore cannot speak for it.
        game.Network.Fail("/buyProduct");
        int pack = StoreConfig.getInfosByTag(ProductTag.Gold)[0].id;
        Client.buyProduct(pack, redraw: new(screen, () => drawnAfter.Add(Fetches())));
        game.AwaitReplies();

        // Fetch 1 was the launch's, 2 is the late one, and 3 is asked for after the second
        // failure. A redraw that trusted the late record would have noted a 2.
        Assert.Equal([3, 3], drawnAfter);
        Assert.Equal(game.ServerAccount.Gold, Info.gold);

        int Fetches() => game.Network.Count("/main");
    }

    [Fact]
    public void A_record_that_any_later_request_brings_ends_the_fetching_at_once_and_the_wait_begun_fetches_nothing()
    {
        var screen = game.Show();
        int drawn = 0;
        var (first, second) = (TalentConfig.getTalentInfoByIndex(1)!, TalentConfig.getTalentInfoByIndex(2)!);
        game.Network.Fail("/buyTalent", Fault.DropReply);
        game.Network.Fail("/main");
        Client.buyTalent(first.id, first.level, redraw: new(screen, () => drawn++));
        game.RunUntil(() => game.Network.Count("/main") == 2);
        // Long enough for the failure of that fetch to arrive, so that the client is now in the
        // wait before its next try.
        game.Step(SteppedNetwork.LatencyFrames + 1);

        var bought = Hear(GameEvent.BuyEnergySuccess);
        Client.buyEnergy();
        // Stops as soon as the energy is bought, so the redraw and the idle client are checked
        // before more time can help them along.
        game.RunUntil(() => bought.Count == 1);
        Assert.Equal(1, drawn);
        Assert.False(Client.IsBusy);

        // The next failure waits from the shortest again, and only once.
        game.Network.Fail("/buyTalent");
        game.Network.Fail("/main", times: int.MaxValue);
        var asked = Fetches.Times(game);
        Client.buyTalent(second.id, second.level);
        game.Run(60);
        // Even the longest waits, 2 + 4 + 8 + 16 = 30 s, fit into the minute, while a fifth of 32
        // s would end at 62 s. A wait left over from before would add a fetch in between and make
        // a gap too short.
        Fetches.AssertBackedOff(asked, atLeast: 4);
    }

    [Fact]
    public void A_late_reply_does_not_bring_back_the_record_that_a_later_request_has_replaced()
    {
        // Holds back the first request, so that the purchase sent after it is answered before it.
        game.Network.Fail("/buyEnergy", Fault.Delay);
        Expect(
            GameEvent.BuyEnergySuccess,
            () =>
            {
                Client.buyEnergy();
                Client.buyProduct(StoreConfig.getInfosByTag(ProductTag.Gold)[0].id);
            }
        );

        var account = game.ServerAccount;
        Assert.Equal((account.Gold, account.Diamond), (Info.gold, Info.diamond));
        // Makes sure that the purchase did change the gold; otherwise an older record brought back
        // would look the same.
        Assert.NotEqual(5000, Info.gold);
    }

    [Fact]
    public void A_failed_compound_roll_still_replaces_the_account()
    {
        // This error is the outcome of the roll and not a refusal, so its record counts, unlike
        // that of an equipment reply with the error "no".
        game.Network.Answer("/equipUpQuality", $$"""{ {{Rich}}, "error": "ratio fail", "type": 1 }""");

        Expect(GameEvent.EquipUpQualityFail, () => Client.equipUpQuality(1, 2, 3));

        Assert.Equal(777, Info.gold);
        Assert.Equal(
            "serialNumber1=1&serialNumber2=2&serialNumber3=3&ratio=0.5",
            game.Network.Requests[^1].Parameters
        );
    }

    [Fact]
    public void A_double_tap_pays_once_and_a_time_out_frees_the_request_again()
    {
        var toasts = Hear(GameEvent.ShowToast);
        game.Network.Fail("/buyEnergy", Fault.DropReply);
        Client.buyEnergy();
        Client.buyEnergy();
        game.AwaitReplies();
        Assert.Equal(1, game.Network.Count("/buyEnergy"));
        // Two taps make one request and one toast. The purchase below then shows that the request
        // is not held back for good.
        Assert.Equal([ToastType.RequestInDoubt], toasts);

        Expect(GameEvent.BuyEnergySuccess, () => Client.buyEnergy());
    }

    /// <summary>
    /// The entry waits for the try of the report that is on its way, and no longer; it leaves the report's run open,
    /// so that the report is still credited once it gets through.
    /// </summary>
    [Fact]
    public void A_settlement_is_repeated_until_it_gets_through_and_credited_once_though_the_next_entry_goes_first()
    {
        EnterFirstStage();
        var loot = new MonsterAward { gold = 10 };
        loot.addEquip(EquipId.AnYingPiFeng, EquipQuality.PuTong);
        loot.addDrawing(EquipType.JieZhi, 10);
        // The faults are used up in this order, one for each try: the first never reaches the
        // server, the second is credited but unanswered, the third is answered unreadably, and the
        // fourth gets through.
        game.Network.Fail("/settle", Fault.DropRequest);
        game.Network.Fail("/settle", Fault.DropReply);
        game.Network.Fail("/settle", Fault.Garble);
        game.Network.Requests.Clear();

        // The stage is changed right after this call, while the report is still being repeated.
        // The report must keep the stage and the result that held when it was made, as its
        // parameters show below.
        Client.settle(loot, 110);
        (Info.enterLevel, Info.throughLevel) = (2, false);
        Expect(GameEvent.EnterGameSuccess, () => Client.enterGame(null));
        game.AwaitReplies();

        Assert.Equal(["/settle", "/enterGame", "/settle", "/settle", "/settle"], game.Network.Paths);
        // The entry names run 1 as one to keep open; the waiting report closes it later.
        Assert.Equal("keep1=1", game.Network.Requests[1].Parameters);
        // The gold is the 10 of the loot and the 110 of the call together.
        Assert.Equal(
            "equip_id1=8&equip_quality1=1&drawing_type1=4&drawing_amount1=10&run=1&gold=120&themeId=1&themeLevel=1&through=1&themeLevelMonsterTime=3",
            game.Network.Requests[4].Parameters
        );
        Assert.Equal(ReportStatus.Saved, Client.LastReport);
        // One credit gives 5000 + 120 gold and 4 + 1 pieces, although the server read the report
        // more than once.
        Assert.Equal((5120, 5), (Info.gold, Info.equipManager.list.Count));
    }

    [Theory]
    [InlineData(200, """{"error":"no open run"}""")]
    [InlineData(200, """{"error":"settled otherwise"}""")]
    [InlineData(404, """{"error":"unknown request"}""")]
    [InlineData(405, """{"error":"only GET is served"}""")]
    public void A_report_that_the_server_refuses_for_good_is_told_once_and_the_next_entry_goes_on(
        int status,
        string reply
    )
    {
        EnterFirstStage();
        var toasts = Hear(GameEvent.ShowToast);
        // A status of 200 stands for a refusal in the server's own reply, the others for a
        // rejected request. Both must end the report after a single try.
        game.Network.Answer(
            "/settle",
            status == 200 ? HttpOutcome.Reply(reply) : HttpOutcome.Rejection(status, "", reply)
        );

        Client.settle(new(), 100);
        Expect(GameEvent.EnterGameSuccess, () => Client.enterGame(null));

        Assert.Equal([ToastType.SettleFail], toasts);
        Assert.Equal(ReportStatus.Refused, Client.LastReport);
        Assert.Equal(1, game.Network.Count("/settle"));
        Assert.Equal(5000, Info.gold);
    }

    /// <summary>
    /// The server credited the report, but its answer was lost, and something on the way refuses the repeat. The game
    /// cannot tell, so it says so, and fetches the record, which shows the credit.
    /// </summary>
    [Fact]
    public void A_report_refused_after_a_try_whose_answer_was_lost_is_not_called_refused_and_fetches_the_record()
    {
        EnterFirstStage();
        var toasts = Hear(GameEvent.ShowToast);
        game.Network.Fail("/settle", Fault.DropReply);
        // Meets the repeat, since the fault set before it takes the first try.
        game.Network.Answer("/settle", HttpOutcome.Rejection(404, "", """{"error":"not here"}"""));
        int fetches = game.Network.Count("/main");

        Client.settle(new() { gold = 10 }, 90);
        game.AwaitReplies();

        Assert.Equal([ToastType.RequestInDoubt], toasts);
        Assert.Equal(ReportStatus.Unknown, Client.LastReport);
        Assert.Equal(fetches + 1, game.Network.Count("/main"));
        Assert.Equal((5100, 5100), (game.ServerAccount.Gold, Info.gold));
    }

    /// <summary>
    /// A server that numbers no runs cannot be asked to keep one open, and an entry would end the run that a waiting
    /// report closes, so there the entry waits until the report is answered.
    /// </summary>
    [Fact]
    public void On_a_server_that_numbers_no_runs_the_entry_waits_until_the_report_is_answered()
    {
        // Cuts the run's number out of the reply and leaves the rest readable, so the entry
        // succeeds and only the number is missing. It must be in place before EnterFirstStage
        // sends its request.
        game.Network.Garbler = reply =>
            System.Text.RegularExpressions.Regex.Replace(reply, "\"run\":[0-9]+,?", "");
        game.Network.Fail("/enterGame", Fault.Garble);
        EnterFirstStage();
        Assert.Equal(0, Info.RunNumber);
        game.Network.Fail("/settle", times: 4);

        Client.settle(new(), 100);
        Client.enterGame(null);
        game.Run(20);
        Assert.True(Client.EntryIsHeld);
        // The one entry counted is that of EnterFirstStage; the new one has not been sent.
        Assert.Equal(1, game.Network.Count("/enterGame"));

        // Sends nothing itself, but waits for the report already under way: four tries fail, the
        // fifth is answered, and then the held entry goes out.
        Expect(GameEvent.SettleSuccess, () => { });
        Assert.Equal(
            ["/settle", "/settle", "/settle", "/settle", "/settle", "/enterGame"],
            game.Network.Paths[^6..]
        );
        Assert.Equal(5100, game.ServerAccount.Gold);
    }

    /// <summary>
    /// Leaves a run that a report can close, with stage 1 marked as passed. The stage is set after
    /// the entry, since the report reads it and not the entry's reply.
    /// </summary>
    void EnterFirstStage()
    {
        Expect(GameEvent.EnterGameSuccess, () => Client.enterGame(null));
        (Info.enterThemeId, Info.enterLevel) = (ThemeId.KuWeiSenLin, 1);
        (Info.throughLevel, Info.curThemeLevelMonsterTime) = (true, 3);
        game.SkipBattle();
    }

    /// <summary>
    /// Listens before it sends, then waits for the replies. An event raised twice fails as one that
    /// is missing does, and other outstanding requests are waited for as well.
    /// </summary>
    void Expect(GameEvent key, Action request)
    {
        var heard = Hear(key);
        request();
        game.AwaitReplies();
        Assert.True(heard.Count == 1, $"{key} was raised {heard.Count} times.");
    }

    /// <summary>
    /// Collects what is raised from now on, with the event's argument. The list goes on filling
    /// after the return, so callers read it once the replies are in.
    /// </summary>
    static List<object?> Hear(GameEvent key)
    {
        List<object?> heard = [];
        EventManager.Instance.Register(key, heard.Add);
        return heard;
    }
}
