namespace Marrowgale.Server;

/// <summary>A run from the energy that opens it to the report that closes it, and what can be bought during it.</summary>
static class RunRules
{
    const int RunsKept = 4;
    const int RepeatedEntrySeconds = 60;

    /// <summary>Opens a run. One that the same game left open is abandoned.</summary>
    public static EnterGameResult Enter(Turn turn)
    {
        // A game settles each run before the next, so asking again this soon means that the reply was lost.
        var runs = turn.Account.Runs;
        if (
            runs.Find(run => run.SignIn == turn.SignIn) is { SettledAs: null } paid
            && turn.Now - paid.OpenedAt is >= 0 and < RepeatedEntrySeconds
        )
            return new();

        turn.Account.ChangeEnergy(-turn.Economy.EnterGameNeedEnergy);
        runs.RemoveAll(run => run.SignIn == turn.SignIn);
        runs.Add(new Run { SignIn = turn.SignIn, OpenedAt = turn.Now });
        if (runs.Count > RunsKept)
            runs.RemoveAt(0);
        return new();
    }

    public static SettleResult Settle(Turn turn, RunReport report)
    {
        // The game repeats a report whose reply it never got, and may have signed in anew in between.
        if (WasSettledAs(turn, report.Fingerprint))
            return new();

        var account = turn.Account;
        var run = OpenRun(turn, run => Admits(turn, run, report));
        var stage = Check(turn, run, report);

        account.ChangeGold(report.Gold);
        foreach (var (id, quality) in report.Pieces)
            account.AddPiece(id, quality);
        foreach (var (type, amount) in report.Drawings)
            account.ChangeDrawings(type, amount);
        ProgressRules.Record(turn, stage, report);
        run.SettledAs = report.Fingerprint;
        return new();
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

    public static MonsterAwardDoubleResult Revive(Turn turn)
    {
        var run = OpenRun(turn);
        // A run offers one revive, so a second request means that the first reply was lost.
        if (!run.Revived)
            turn.Account.ChangeDiamonds(-turn.Economy.ResurgencedCost);
        run.Revived = true;
        return new();
    }

    public static MonsterAwardDoubleResult TripleBossAward(Turn turn)
    {
        OpenRun(turn).Triplings++;
        turn.Account.ChangeDiamonds(-turn.Economy.MonsterAwardDoubleCost);
        return new();
    }

    public static EnterGameResult RedrawSkills(Turn turn)
    {
        OpenRun(turn);
        turn.Account.ChangeDiamonds(-turn.Economy.RefreshSkillCost);
        return new();
    }

    /// <summary>
    /// This game's run. A game that has signed in anew since it entered left its run under a sign-in that lives no
    /// more, so it takes over one of the open runs whose sign-in has run out or been forgotten; never one that
    /// another copy of the game still plays. Copies that have all signed in anew cannot be told apart, so each takes
    /// the latest of those runs that <paramref name="fits"/> its request: an older one admits whatever a younger one
    /// does, and is left for a copy that has played longer.
    /// </summary>
    static Run? CurrentRun(Turn turn, Func<Run, bool>? fits = null)
    {
        var runs = turn.Account.Runs;
        if (runs.Find(run => run.SignIn == turn.SignIn) is { } own)
            return own;
        var left = runs.FindAll(run => run.SettledAs is null && !turn.SignInLives(run.SignIn));
        var taken = (fits is null ? null : left.FindLast(run => fits(run))) ?? left.LastOrDefault();
        if (taken is not null)
            taken.SignIn = turn.SignIn;
        return taken;
    }

    /// <summary>Whether this game's run was settled as given or, if it has none, one that a sign-in now gone played.</summary>
    static bool WasSettledAs(Turn turn, string fingerprint)
    {
        var runs = turn.Account.Runs;
        return runs.Find(run => run.SignIn == turn.SignIn) is { } own
            ? own.SettledAs == fingerprint
            : runs.Exists(run => run.SettledAs == fingerprint && !turn.SignInLives(run.SignIn));
    }

    static Run OpenRun(Turn turn, Func<Run, bool>? fits = null) =>
        CurrentRun(turn, fits) is { SettledAs: null } run ? run : throw new RefusedException("no open run");
}
