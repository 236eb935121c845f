/*
 * Takes two measurements of the same heavy battle, each in a game of its own. MeasureGarbage goes
 * first and disposes its game before the timed one starts; it steps and draws 360 seconds of play
 * and compares the collector's counters before and after. The speed test then runs rounds of 20
 * game seconds without drawing to a list and takes the median.
 */
namespace Marrowgale.Playtest;

/// <summary>The heaviest battle without a window: its speed, and its garbage over a run as long as the longest stage.</summary>
static class BattleBench
{
    const int RunSeconds = 360;
    const int RoundSeconds = 20;

    public static void Measure(Figures figures)
    {
        MeasureGarbage(figures);

        using var game = HeadlessBench.Enter();
        new HeavyBattle().Begin();
        // An untimed round first, so that filling the field and compiling the code stay out of the
        // figures.
        game.Run(RoundSeconds);
        double round = Measuring
            .Rounds(9, () => Measuring.Milliseconds(() => game.Run(RoundSeconds)))
            .Quantile(0.5);
        // A round of 20 game seconds that takes 400 ms gives 20 * 1000 / 400 = 50, which just
        // meets the limit.
        figures.AtLeast(
            50,
            "timesRealTime",
            RoundSeconds * 1000 / round,
            $"{round / RoundSeconds * HeadlessGame.FrameLength:F3} ms a frame"
        );
    }

    static void MeasureGarbage(Figures figures)
    {
        using var game = HeadlessBench.Enter();
        var list = HeadlessBench.NewDrawList();
        // One draw before the counters are read keeps what the first frame allocates out of the
        // sum.
        game.Worlds.Draw(list);
        // The window's host also collects as a run begins.
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        int young = GC.CollectionCount(0),
            full = GC.CollectionCount(2);
        var paused = GC.GetTotalPauseDuration();

        new HeavyBattle().Begin();
        int frames = (int)(RunSeconds / HeadlessGame.FrameLength);
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            game.Worlds.Draw(list);
        }

        // The counters are read before the forced collection below, which would itself count as a
        // full one and break the limit of zero.
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        (young, full) = (GC.CollectionCount(0) - young, GC.CollectionCount(2) - full);
        paused = GC.GetTotalPauseDuration() - paused;
        heap = GC.GetTotalMemory(forceFullCollection: true) - heap;
        figures.AtMost(
            8192,
            "bytesPerFrame",
            (double)allocated / frames,
            $"stepped and drawn for {RunSeconds} s, with {Player.Current.playerInfo.killMonsterAmount} kills"
        );
        figures.AtMost(
            0,
            "fullCollections",
            full,
            $"{young} young ones took {paused.TotalMilliseconds:F0} ms; the heap grew by {heap / Measuring.Megabyte:F1} MB"
        );
    }
}
