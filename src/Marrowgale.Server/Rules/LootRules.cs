namespace Marrowgale.Server;

/// <summary>Holds a run's report against the most that an honest run of its stage could bring home.</summary>
static class LootRules
{
    /// <summary>
    /// A clear is refused if it comes sooner than this share of its stage's shortest wave time. An honest clear comes
    /// later than the whole of it, since the game counts wave time only while it runs; the rest of the margin is for
    /// a game whose clock runs a little fast.
    /// </summary>
    const double ShortestClearShare = 0.75;

    public static void Check(Turn turn, Run run, ThemeLevelInfo stage, RunReport report)
    {
        var loot = turn.Tables.Loot;
        // A clock that was set back during the run gives it no time at all.
        var seconds = Math.Max(0, turn.Now - run.OpenedAt);
        RefusedException.ThrowIf(
            report.Cleared && seconds < loot.ShortestClearSeconds(stage) * ShortestClearShare,
            "cleared too soon"
        );

        var awards = MostBossAwards(loot.SizeOf(stage).Bosses, run.Triplings);
        var props = Math.Min(seconds, loot.LongestRunSeconds) / loot.SecondsPerProp;
        RefusedException.ThrowIf(
            report.Gold > loot.MapGold + props * loot.PropGold + awards * loot.BossGold,
            "too much gold"
        );
        RefusedException.ThrowIf(
            report.Drawings.Sum(stack => (long)stack.Amount) > awards * loot.BossDrawings,
            "too many drawings"
        );
        RefusedException.ThrowIf(report.Pieces.Count > awards, "too many pieces");
        RefusedException.ThrowIf(
            report.Pieces.Exists(piece =>
                !loot.BossPieces.Contains(piece.Id) || piece.Quality != loot.BossPieceQuality
            ),
            "no such drop"
        );
    }

    /// <summary>
    /// Each boss gives one award and at most one chest. A chest holds the awards of all bosses killed so far, and
    /// adds them once more for an advertisement or twice more for diamonds.
    /// </summary>
    static int MostBossAwards(int bosses, int triplings) =>
        bosses + bosses * (bosses + Math.Min(triplings, bosses));
}
