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
        // The game repeats a report whose reply it never got.
        if (CurrentRun(turn)?.SettledAs == report.Fingerprint)
            return new();

        var account = turn.Account;
        var run = OpenRun(turn);
        var stage =
            LevelConfig.getInfo(report.Theme, report.Level) ?? throw new RefusedException("unknown stage");
        RefusedException.ThrowIf(
            !LevelConfig.isUnlock(account.Theme, account.ThemeLevel, stage.id, stage.level),
            "stage locked"
        );
        LootRules.Check(turn, run, stage, report);

        account.ChangeGold(report.Gold);
        foreach (var (id, quality) in report.Pieces)
            account.AddPiece(id, quality);
        foreach (var (type, amount) in report.Drawings)
            account.ChangeDrawings(type, amount);
        ProgressRules.Record(turn, stage, report);
        run.SettledAs = report.Fingerprint;
        return new();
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
    /// more, so it takes over the latest open run whose sign-in has run out or been forgotten; never one that
    /// another copy of the game still plays.
    /// </summary>
    static Run? CurrentRun(Turn turn)
    {
        var runs = turn.Account.Runs;
        if (runs.Find(run => run.SignIn == turn.SignIn) is { } own)
            return own;
        var left = runs.FindLast(run => run.SettledAs is null && !turn.SignInLives(run.SignIn));
        if (left is not null)
            left.SignIn = turn.SignIn;
        return left;
    }

    static Run OpenRun(Turn turn) =>
        CurrentRun(turn) is { SettledAs: null } run ? run : throw new RefusedException("no open run");
}
