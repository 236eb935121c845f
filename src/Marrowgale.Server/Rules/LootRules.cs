namespace Marrowgale.Server;

/// <summary>Holds a run's report against the most that an honest run of its stage could bring home.</summary>
static class LootRules
{
    /// <summary>
    /// A wave, and so a clear, is refused if it is reported sooner than this share of the wave time before it. An
    /// honest run takes longer than the whole of it, since the game counts wave time only while it runs; the rest of
    /// the margin is for a game whose clock runs a little fast.
    /// </summary>
    const double SoonestWaveShare = 0.75;

    public static void Check(Turn turn, Run run, ThemeLevelInfo stage, RunReport report)
    {
        var loot = turn.Tables.Loot;
        var size = loot.SizeOf(stage);
        // Only a run opened by an older version, on a wall clock that was later put right, can seem to be younger.
        var seconds = Math.Max(0, turn.Now - run.OpenedAt);
        var wave = report.WaveReached(size);
        RefusedException.ThrowIf(
            seconds < loot.SoonestWaveSeconds(stage, wave) * SoonestWaveShare,
            report.Cleared ? "cleared too soon" : "wave reached too soon"
        );

        // A boss drops nothing before its wave has begun.
        var awards = MostBossAwards(size.Bosses.Count(bossWave => bossWave <= wave), run.Triplings);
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
