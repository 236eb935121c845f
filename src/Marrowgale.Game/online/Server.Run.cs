using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The requests of a run, from entering it to settling it.
public sealed partial class Server
{
    /// <summary>How many of each paid help, by path, the server has given in the present run.</summary>
    readonly Dictionary<string, int> helpsGiven = [];

    /// <summary>Where the last run's report stands. The settle screen and the lobby show it.</summary>
    public ReportStatus LastReport
    {
        get
        {
            if (Find(report) is { } waiting)
                return waiting.Failures > 0 ? ReportStatus.Waiting : ReportStatus.Sending;
            return reportStatus;
        }
    }

    ReportStatus reportStatus;

    /// <summary>The report that waits for an answer, if any.</summary>
    Query report;

    /// <summary>The report came from the file that the last launch left.</summary>
    bool leftByLastLaunch;

    /// <summary>
    /// Whether the report that waits is kept in the data folder, and so outlives the game; one that could not be
    /// written, as on a full disk, is lost if the game closes first, which the player is told.
    /// </summary>
    public bool ReportIsKept { get; private set; } = true;

    static readonly Query EntryQuery = new("/enterGame");

    /// <summary>An entry waits behind the last run's report, and has not been sent.</summary>
    public bool EntryIsHeld =>
        Find(EntryQuery) is { IsOnItsWay: false, Behind: { } ahead } && queue.Contains(ahead);

    /// <summary>
    /// Gives up an entry that waits behind the report, which the player may not want to wait for as long as the
    /// server is away. Nothing was sent, so nothing was spent; its callers hear that it failed.
    /// </summary>
    public void WithdrawHeldEntry()
    {
        if (EntryIsHeld && Find(EntryQuery) is { } entry)
            Finish(
                entry,
                Reaction.Fail,
                null,
                HttpOutcome.Failure("The entry was given up while the last run's report waited.")
            );
    }

    /// <summary>Spends the energy and opens a run, once the last run's report has been answered.</summary>
    public void enterGame(Action? successCb, Action? failCb = null) =>
        Change(
            EntryQuery,
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result =>
            {
                TakeRun(result.run ?? 0);
                Events.Raise(GameEvent.EnterGameSuccess, result);
            },
            failCb,
            successCb,
            behind: Find(report)
        );

    /// <summary>Pays diamonds for a revive.</summary>
    public void resurgenced(Action? cb, Action? failCb = null) =>
        Help(
            "/resurgenced",
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.ResurgencedSuccess, result),
            failCb,
            cb
        );

    /// <summary>Pays diamonds for a larger boss award.</summary>
    public void monsterAwardDouble(Action? cb, Action? failCb = null) =>
        Help(
            "/monsterAwardDouble",
            ProtocolJson.Default.MonsterAwardDoubleResult,
            AbsentError.Succeeds,
            result => Events.Raise(GameEvent.MonsterAwardDoubleSuccess, result),
            failCb,
            cb
        );

    /// <summary>Pays diamonds for a new level-up offer. One tapped while the last is unanswered shares its reply.</summary>
    public void refreshSkill(Action? successCb, Action? failCb = null) =>
        Help(
            "/refreshSkill",
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result => Events.Raise(GameEvent.RefreshSkillSuccess, result),
            failCb,
            successCb
        );

    /// <summary>A new run counts its helps from none; an entry repeated after a lost reply is still the same run.</summary>
    void TakeRun(int number)
    {
        var info = GameInfo.Instance;
        if (number != info.RunNumber)
            helpsGiven.Clear();
        info.RunNumber = number;
    }

    /// <summary>
    /// Buys the next help of its kind in the present run. The request names the run and which help of the kind it is,
    /// so the server charges it once however often it comes: after a lost request or reply, no answer or one that
    /// cannot be read, it is sent again, unchanged, until the server answers. Only then does each caller hear, once,
    /// whether it was given; a refusal has changed nothing.
    /// </summary>
    void Help<T>(
        string path,
        JsonTypeInfo<T> json,
        AbsentError absent,
        Action<T> then,
        Action? failCb,
        Action? successCb
    )
        where T : AccountResult
    {
        int run = GameInfo.Instance.RunNumber;
        if (run == 0)
        {
            // A server that numbers no runs would charge every repeat.
            Change(new Query(path), json, absent, then, failCb, successCb);
            return;
        }
        int count = helpsGiven.GetValueOrDefault(path) + 1;
        var query = new Query(path).With("run", run).With("count", count);
        Request(query, Read, new(successCb, failCb ?? ToastFailure), RequestKind.Paid);

        Reading? Read(string reply) =>
            Exchange.Read(reply, json) is { } result
                ? Reading.Judge(
                    result,
                    absent == AbsentError.Succeeds,
                    () =>
                    {
                        if (run == GameInfo.Instance.RunNumber)
                            helpsGiven[path] = Math.Max(helpsGiven.GetValueOrDefault(path), count);
                        then(result);
                    }
                )
                : null;
    }

    /// <summary>
    /// Reports the run that has just ended. It is kept in the data folder until the server answers, and sent again,
    /// backing off, while no answer comes or the server cannot use its storage; the next entry waits for it. Only a
    /// refusal gives it up, and a toast tells the player.
    /// </summary>
    /// <param name="gold">The gold picked up in the run, without that of <paramref name="award"/>.</param>
    public void settle(MonsterAward award, int gold)
    {
        if (Find(report) is not null)
            return;
        var query = Settlement(award, gold);
        ReportIsKept = UnsentReport.Keep(new(query, realIp, GameInfo.Instance.playerData?.id ?? ""));
        Report(query, leftBefore: false);
    }

    /// <summary>A report that the last launch could not deliver, which waits to learn whose account signs in.</summary>
    KeptReport? leftReport;

    void TakeUnsentReport()
    {
        leftReport = UnsentReport.Left();
        if (leftReport is { } left && left.Server != realIp)
        {
            Log.Warning(
                "The last run's report was kept for another server, and waits for the game to be set to it."
            );
            leftReport = null;
        }
    }

    /// <summary>
    /// Sends the report that the last launch left once the record says whose account this is, before anything could
    /// end its run: the lobby, and with it every entry, comes only after the record. A report for another account is
    /// left in its file for the launch that signs in to that one.
    /// </summary>
    void SendLeftReport(PlayerData record)
    {
        if (leftReport is not { } left)
            return;
        leftReport = null;
        if (left.Account != (record.id ?? ""))
        {
            Log.Warning("The last run's report was kept for another account, and waits for it to sign in.");
            return;
        }
        Log.Info("The last run's report was never answered, and is sent again.");
        Report(left.Report, leftBefore: true);
    }

    void Report(Query query, bool leftBefore)
    {
        (report, leftByLastLaunch) = (query, leftBefore);
        Errand? sending = null;
        sending = Request(
            query,
            reply =>
                Exchange.Read(reply, ProtocolJson.Default.SettleResult) is { } result
                    ? Reading.Judge(
                        result,
                        absentErrorSucceeds: false,
                        () => Events.Raise(GameEvent.SettleSuccess, result)
                    )
                    : null,
            new(() => Answered(ReportStatus.Saved, sending!), () => Answered(ReportStatus.Refused, sending!)),
            RequestKind.Report
        );
    }

    /// <summary>The player hears the outcome of a report that was shown to wait.</summary>
    void Answered(ReportStatus status, Errand sending)
    {
        UnsentReport.Forget(sending.Query);
        reportStatus = status;
        if (status == ReportStatus.Refused)
        {
            Log.Warning($"The run was not settled: {Trouble.Latest}");
            Events.ShowToast(ToastType.SettleFail);
        }
        else if (leftByLastLaunch || sending.Failures > 0)
            Events.ShowToast(ToastType.SettleSaved);
    }

    static Query Settlement(MonsterAward award, int gold)
    {
        var query = new Query(UnsentReport.Path);
        foreach (var (i, equip) in award.equipList.Index())
            query = query
                .With($"equip_id{i + 1}", (int)equip.id)
                .With($"equip_quality{i + 1}", (int)equip.quality);
        foreach (var (i, drawing) in award.drawingList.Index())
            query = query
                .With($"drawing_type{i + 1}", (int)drawing.type)
                .With($"drawing_amount{i + 1}", drawing.amount);
        var info = GameInfo.Instance;
        if (info.RunNumber != 0)
            query = query.With("run", info.RunNumber);
        return query
            .With("gold", gold + award.gold)
            .With("themeId", (int)info.enterThemeId)
            .With("themeLevel", info.enterLevel)
            .With("through", info.throughLevel ? 1 : 0)
            .With("themeLevelMonsterTime", info.curThemeLevelMonsterTime);
    }
}
