namespace Marrowgale.Server;

/// <summary>A kind of help that a run can buy with diamonds.</summary>
/// <param name="Had">How many of it the run has had.</param>
/// <param name="Most">How many a run can have.</param>
sealed record RunHelp(Func<Economy, int> Cost, Func<Run, int> Had, Action<Run> Give, int Most = int.MaxValue)
{
    public static readonly RunHelp Revive = new(
        economy => economy.ResurgencedCost,
        run => run.Revived ? 1 : 0,
        run => run.Revived = true,
        Most: 1
    );

    public static readonly RunHelp Tripling = new(
        economy => economy.MonsterAwardDoubleCost,
        run => run.Triplings,
        run => run.Triplings++
    );

    public static readonly RunHelp Redraw = new(
        economy => economy.RefreshSkillCost,
        run => run.Redraws,
        run => run.Redraws++
    );
}
