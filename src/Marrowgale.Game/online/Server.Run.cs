using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

// The requests of a run, from entering it to settling it.
public sealed partial class Server
{
    /// <summary>How many of each paid help, by path, the server has given in the present run.</summary>
    readonly Dictionary<string, int> helpsGiven = [];

    /// <summary>Where the last run's report stands. The settle screen shows it.</summary>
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

    /// <summary>The report that was sent last, which may still wait for an answer.</summary>
    Query report;

    /// <summary>Whether any report has failed to reach the server and still waits for it. The lobby shows it.</summary>
    public bool ReportsWait
    {
        get
        {
            // Screens ask every frame, so this makes no closure.
            foreach (var errand in queue)
            {
                if (errand is { Kind: RequestKind.Report, Failures: > 0 })
                    return true;
            }
            return false;
        }
    }

    /// <summary>The reports that wait in the game alone, since they could not be written to the data folder.</summary>
    readonly HashSet<Query> unkept = [];

    /// <summary>
    /// Whether every report that waits is kept in the data folder, and so outlives the game; one that could not be
    /// written, as on a full disk, is lost if the game closes first, which the player is told.
    /// </summary>
    public bool ReportIsKept
    {
        get
        {
            foreach (var errand in queue)
            {
                if (errand.Kind == RequestKind.Report && unkept.Contains(errand.Query))
                    return false;
            }
            return true;
        }
    }

    const string EntryPath = "/enterGame";

    /// <summary>An entry waits for the reports ahead of it, and has not been sent.</summary>
    public bool EntryIsHeld => FindEntry() is { IsOnItsWay: false } entry && IsHeld(entry);

    Errand? FindEntry()
    {
        foreach (var errand in queue)
        {
            if (errand.Query.Path == EntryPath)
                return errand;
        }
        return null;
    }

    /// <summary>
    /// Gives up an entry that waits for the reports ahead of it, which the player may not want to wait for while the
    /// server is slow. Nothing was sent, so nothing was spent; its callers hear that it failed.
    /// </summary>
    public void WithdrawHeldEntry()
    {
        if (EntryIsHeld && FindEntry() is { } entry)
            Finish(
                entry,
                Reaction.Fail,
                null,
                HttpOutcome.Failure("The entry was given up while the last run's report waited.")
            );
    }

    /// <summary>
    /// Spends the energy and opens a run. Each report that waits is sent at once and the entry goes once that try has
    /// ended, so that a report is credited first whenever the server can take it, yet none holds play for longer
    /// than one try. The entry names the runs of those reports, which it leaves open for them; only on a server that
    /// numbers no runs does it wait for the report's answer, as it would otherwise end the report's run.
    /// </summary>
    public void enterGame(Action? successCb, Action? failCb = null)
    {
        if (FindEntry() is { } asked)
        {
            // A second tap while the first waits shares its outcome.
            asked.Callers.AddOnce(new(successCb, failCb ?? ToastFailure));
            return;
        }
        var entry = new Query(EntryPath);
        List<(Errand, int)> behind = [];
        int kept = 0;
        foreach (var waiting in queue.Where(static errand => errand.Kind == RequestKind.Report).ToList())
        {
            // The server numbers the kept runs without a gap. A server that numbers no runs cannot be asked to keep
            // one, and an entry would end it, so there the entry waits until the report is answered.
            if (RunOf(waiting.Query) is { } run)
            {
                entry = entry.With($"keep{++kept}", run);
                behind.Add((waiting, waiting.Ends + 1));
            }
            else
                behind.Add((waiting, int.MaxValue));
            waiting.NotBefore = 0;
        }
        Change(
            entry,
            ProtocolJson.Default.EnterGameResult,
            AbsentError.Fails,
            result =>
            {
                TakeRun(result.run ?? 0);
                Events.Raise(GameEvent.EnterGameSuccess, result);
            },
            failCb,
            successCb,
            behind: behind.ToArray()
        );
    }

    /// <summary>The run that a report names, if any.</summary>
    static int? RunOf(Query report)
    {
        foreach (string pair in report.Parameters.Split('&'))
        {
            if (pair.StartsWith("run=", StringComparison.Ordinal) && int.TryParse(pair[4..], out int run))
                return run;
        }
        return null;
    }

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
    /// backing off, while no answer comes or the server cannot use its storage. Only a refusal gives it up, and a
    /// toast tells the player.
    /// </summary>
    /// <param name="gold">The gold picked up in the run, without that of <paramref name="award"/>.</param>
    public void settle(MonsterAward award, int gold)
    {
        var query = Settlement(award, gold);
        if (Find(query) is not null)
            return;
        string? file = UnsentReport.Keep(new(query, realIp, GameInfo.Instance.playerData?.id ?? ""));
        if (file is null)
            unkept.Add(query);
        Report(query, file is null ? [] : [file], leftBefore: false);
    }

    /// <summary>The reports that earlier launches left for this server, which wait to learn whose account signs in.</summary>
    List<(string File, KeptReport Report)> leftReports = [];

    void TakeUnsentReports()
    {
        leftReports = UnsentReport.Left();
        int others = leftReports.RemoveAll(left => left.Report.Server != realIp);
        if (others > 0)
            Log.Info(
                $"{others} kept run reports are for another server, and wait for the game to be set to it."
            );
    }

    /// <summary>
    /// Sends the reports that earlier launches left for this account once the record says whose it is, before
    /// anything could end its run: the lobby, and with it every entry, comes only after the record. Reports for
    /// another account are left in their files for a launch that signs in to that one.
    /// </summary>
    void SendLeftReports(PlayerData record)
    {
        var left = leftReports;
        leftReports = [];
        List<(Query Report, List<string> Files)> mine = [];
        foreach (var (file, kept) in left)
        {
            if (kept.Account != (record.id ?? ""))
            {
                Log.Info($"{file} holds a run's report for another account, and waits for it to sign in.");
                continue;
            }
            Log.Info($"The run's report in {file} was never answered, and is sent again.");
            // A report kept in several files, as in a copied folder, is one report: sent once, and told of once.
            if (mine.Find(same => same.Report == kept.Report) is { Files: { } files })
                files.Add(file);
            else
                mine.Add((kept.Report, [file]));
        }
        foreach (var (report, files) in mine)
            Report(report, files, leftBefore: true);
    }

    /// <param name="files">Where it is kept, if anywhere.</param>
    void Report(Query query, IReadOnlyList<string> files, bool leftBefore)
    {
        report = query;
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
            new(
                () => Answered(ReportStatus.Saved, sending!, files, leftBefore),
                () => Answered(ReportStatus.Refused, sending!, files, leftBefore)
            ),
            RequestKind.Report
        );
    }

    /// <summary>The player hears the outcome of a report that was shown to wait, or that was refused.</summary>
    void Answered(ReportStatus status, Errand sending, IReadOnlyList<string> files, bool leftBefore)
    {
        foreach (string file in files)
            UnsentReport.Forget(file, sending.Query);
        unkept.Remove(sending.Query);
        if (status == ReportStatus.Refused && sending.InDoubt)
            status = ReportStatus.Unknown;
        if (sending.Query == report)
            reportStatus = status;
        if (status != ReportStatus.Saved)
        {
            Log.Warning(
                status == ReportStatus.Unknown
                    ? $"A repeat of the run's report was refused after a try that found no answer: {Trouble.Latest}"
                    : $"The run was not settled: {Trouble.Latest}"
            );
            ToastFailure(ToastType.SettleFail);
        }
        else if (leftBefore || sending.Failures > 0)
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
