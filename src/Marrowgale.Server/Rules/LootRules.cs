namespace Marrowgale.Server;

/// <summary>Holds a run's report against the most that an honest run of its stage could bring home.</summary>
static class LootRules
{
    /// <summary>Every run is taken to have lasted this long at least, since a game under test outruns our clock.</summary>
    const long SecondsAssumed = TimeSpan.SecondsPerHour;

    public static void Check(Turn turn, Run run, ThemeLevelInfo stage, RunReport report)
    {
        var loot = turn.Tables.Loot;
        var awards = MostBossAwards(loot.SizeOf(stage).Bosses, run.Triplings);
        var props = Math.Max(turn.Now - run.OpenedAt, SecondsAssumed) / loot.SecondsPerProp;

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
