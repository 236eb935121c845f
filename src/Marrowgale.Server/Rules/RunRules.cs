namespace Marrowgale.Server;

/// <summary>
/// A run from the energy that opens it to the report that closes it, and what can be bought during it. A game names
/// its run by the number that its entry was given, and the server then acts on exactly that run. Older games name
/// none, and their run is found by their sign-in.
/// </summary>
static class RunRules
{
    /// <summary>
    /// A run is left open by a game that is closed or signs in anew before its report, and each such run cost an
    /// entry. This is more entries than a full bar, the day's bought and free energy and an hour of returning energy
    /// pay for together (26), so that other copies' entries do not push out a run that is still being played.
    /// </summary>
    const int OpenRunsKept = 40;

    /// <summary>
    /// A closed run is kept only for the repeats of its report and help, which its game sends before it enters
    /// again. To miss one, the other copies would have to close this many runs meanwhile: more than a full bar pays for.
    /// </summary>
    const int ClosedRunsKept = 8;

    const int RepeatedEntrySeconds = 60;

    /// <summary>
    /// Opens a run. One that the same game left open is abandoned, unless the game still holds its report, which it
    /// may not yet have got through.
    /// </summary>
    /// <param name="kept">The runs whose reports the game holds.</param>
    public static EnterGameResult Enter(Turn turn, IReadOnlySet<int> kept)
    {
        // A game settles each run before the next, so asking again this soon means that the reply was lost. A game
        // that names its latest run among those it holds knows that run's number, so it heard that entry's reply.
        var account = turn.Account;
        var runs = account.Runs;
        if (
            runs.FindLast(run => run.SignIn == turn.SignIn) is { } paid
            && !kept.Contains(paid.Number)
            && IsOpen(paid)
            && turn.Now - paid.OpenedAt is >= 0 and < RepeatedEntrySeconds
        )
            return new() { run = paid.Number };

        account.ChangeEnergy(-turn.Economy.EnterGameNeedEnergy);
        foreach (
            var left in runs.Where(run =>
                run.SignIn == turn.SignIn && IsOpen(run) && !kept.Contains(run.Number)
            )
        )
            left.Abandoned = true;
        var entered = new Run
        {
            Number = ++account.LastRunNumber,
            SignIn = turn.SignIn,
            OpenedAt = turn.Now,
        };
        runs.Add(entered);
        Trim(runs);
        return new() { run = entered.Number };
    }

    /// <param name="number">The run that the report closes, or null from a game that names none.</param>
    public static SettleResult Settle(Turn turn, RunReport report, int? number)
    {
        if (number is null)
            return SettleUnnamed(turn, report);

        var run = Named(turn, number.Value);
        if (run.SettledAs is { } settled)
        {
            // The game repeats a report whose reply it never got.
            RefusedException.ThrowIf(settled != report.Fingerprint, "settled otherwise");
            return new();
        }
        RefusedException.ThrowIf(run.Abandoned, "no open run");
        Close(turn, run, report);
        return new();
    }

    static SettleResult SettleUnnamed(Turn turn, RunReport report)
    {
        // The game repeats a report whose reply it never got, and may have signed in anew in between.
        if (WasSettledAs(turn, report.Fingerprint))
            return new();
        Close(turn, OpenRun(turn, run => Admits(turn, run, report)), report);
        return new();
    }

    static void Close(Turn turn, Run run, RunReport report)
    {
        var account = turn.Account;
        var stage = Check(turn, run, report);
        account.ChangeGold(report.Gold);
        foreach (var (id, quality) in report.Pieces)
            account.AddPiece(id, quality);
        foreach (var (type, amount) in report.Drawings)
            account.ChangeDrawings(type, amount);
        ProgressRules.Record(turn, stage, report);
        run.SettledAs = report.Fingerprint;
        Trim(account.Runs);
    }

    /// <summary>The stage of a report that the run could have brought home.</summary>
    /// <exception cref="RefusedException">It could not.</exception>
    static ThemeLevelInfo Check(Turn turn, Run run, RunReport report)
    {
        var stage =
            LevelConfig.getInfo(report.Theme, report.Level) ?? throw new RefusedException("unknown stage");
        RefusedException.ThrowIf(
            !LevelConfig.isUnlock(turn.Account.Theme, turn.Account.ThemeLevel, stage.id, stage.level),
            "stage locked"
        );
        LootRules.Check(turn, run, stage, report);
        return stage;
    }

    static bool Admits(Turn turn, Run run, RunReport report)
    {
        try
        {
            Check(turn, run, report);
            return true;
        }
        catch (RefusedException)
        {
            return false;
        }
    }

    public static MonsterAwardDoubleResult Revive(Turn turn, HelpCount? count) =>
        Buy(turn, RunHelp.Revive, count, new MonsterAwardDoubleResult());

    public static MonsterAwardDoubleResult TripleBossAward(Turn turn, HelpCount? count) =>
        Buy(turn, RunHelp.Tripling, count, new MonsterAwardDoubleResult());

    public static EnterGameResult RedrawSkills(Turn turn, HelpCount? count) =>
        Buy(turn, RunHelp.Redraw, count, new EnterGameResult());

    /// <summary>
    /// Sells the next help of a kind. A game sends a help whose answer it never heard again, unchanged, so one that
    /// the named run already had is answered as it was, and charged nothing. A game that names no run is charged
    /// unless its run has had the most of that help: a second revive means that the first reply was lost.
    /// </summary>
    static T Buy<T>(Turn turn, RunHelp help, HelpCount? count, T reply)
    {
        if (count is not { } asked)
        {
            var run = OpenRun(turn);
            if (help.Had(run) < help.Most)
                Charge(turn, run, help);
            return reply;
        }

        var named = Named(turn, asked.Run);
        int had = help.Had(named);
        if (asked.Count <= had)
            return reply;
        RefusedException.ThrowIf(!IsOpen(named), "no open run");
        RefusedException.ThrowIf(asked.Count != had + 1 || asked.Count > help.Most, "wrong count");
        Charge(turn, named, help);
        return reply;
    }

    static void Charge(Turn turn, Run run, RunHelp help)
    {
        turn.Account.ChangeDiamonds(-help.Cost(turn.Economy));
        help.Give(run);
    }

    /// <summary>The run of that number, which the sign-in that names it now plays.</summary>
    static Run Named(Turn turn, int number)
    {
        var run =
            turn.Account.Runs.Find(run => run.Number == number) ?? throw new RefusedException("no open run");
        // So an older game that has signed in anew does not take it for one that a sign-in now gone left behind.
        run.SignIn = turn.SignIn;
        return run;
    }

    static bool IsOpen(Run run) => run.SettledAs is null && !run.Abandoned;

    /// <summary>Drops the oldest open runs and the oldest closed ones beyond what is kept of each.</summary>
    static void Trim(List<Run> runs)
    {
        DropOldest(runs, IsOpen, OpenRunsKept);
        DropOldest(runs, run => !IsOpen(run), ClosedRunsKept);
    }

    static void DropOldest(List<Run> runs, Predicate<Run> kind, int kept)
    {
        for (int excess = runs.Count(run => kind(run)) - kept; excess > 0; excess--)
            runs.RemoveAt(runs.FindIndex(kind));
    }

    /// <summary>
    /// The run of a game that names none. A game that has signed in anew since it entered left its run under a
    /// sign-in that lives no more, so it takes over one of the open runs whose sign-in has run out or been
    /// forgotten; never one that another copy of the game still plays. Copies that have all signed in anew cannot
    /// be told apart, so each takes the latest of those runs that <paramref name="fits"/> its request: an older one
    /// admits whatever a younger one does, and is left for a copy that has played longer.
    /// </summary>
    static Run? CurrentRun(Turn turn, Func<Run, bool>? fits = null)
    {
        var runs = LatestOfEachSignIn(turn.Account.Runs);
        if (runs.Find(run => run.SignIn == turn.SignIn) is { } own)
            return own;
        var left = runs.FindAll(run => IsOpen(run) && !turn.SignInLives(run.SignIn));
        var taken = (fits is null ? null : left.FindLast(run => fits(run))) ?? left.LastOrDefault();
        if (taken is not null)
            taken.SignIn = turn.SignIn;
        return taken;
    }

    /// <summary>Whether this game's run was settled as given or, if it has none, one that a sign-in now gone played.</summary>
    static bool WasSettledAs(Turn turn, string fingerprint)
    {
        var runs = LatestOfEachSignIn(turn.Account.Runs);
        return runs.Find(run => run.SignIn == turn.SignIn) is { } own
            ? own.SettledAs == fingerprint
            : runs.Exists(run => run.SettledAs == fingerprint && !turn.SignInLives(run.SignIn));
    }

    /// <summary>What a game that names no run is held to: its sign-in's latest run, as if an entry dropped the one before.</summary>
    static List<Run> LatestOfEachSignIn(List<Run> runs) =>
        [.. runs.Where((run, index) => runs.FindLastIndex(other => other.SignIn == run.SignIn) == index)];

    static Run OpenRun(Turn turn, Func<Run, bool>? fits = null) =>
        CurrentRun(turn, fits) is { } run && IsOpen(run) ? run : throw new RefusedException("no open run");
}
