/*
 * Checks that the cost of a monster hardly grows with the crowd. Two games are filled, one to the
 * cap and one to 1000, and each round times both in turn. The ratio is taken within a round before
 * the median, so a slow spell of the machine tends to cancel out; 1 would mean that cost grows in
 * step with numbers.
 */
namespace Marrowgale.Playtest;

/// <summary>What one monster costs in a crowd far beyond the cap, against one in a crowd at the cap.</summary>
static class CrowdBench
{
    const int Throng = 1000;
    const int RoundSeconds = 5;

    public static void Measure(Figures figures)
    {
        using var usual = Fill(MonsterManager.Capacity);
        using var large = Fill(Throng);
        var rounds = Measuring.Rounds(
            7,
            () => (Usual: CostOfOne(usual, MonsterManager.Capacity), Large: CostOfOne(large, Throng))
        );
        figures.AtMost(
            1.5,
            "crowdToUsual",
            rounds.Median(round => round.Large / round.Usual),
            $"{rounds.Median(round => round.Large):F2} µs a monster and frame among {Throng}, "
                + $"{rounds.Median(round => round.Usual):F2} among {MonsterManager.Capacity}"
        );
    }

    static HeadlessGame Fill(int population)
    {
        var game = HeadlessBench.Enter();
        new HeavyBattle { Population = population }.Begin();
        game.Run(2 * RoundSeconds);
        return game;
    }

    /// <summary>
    /// Microseconds for one monster in one frame: 600 ms over 300 frames among 1000 monsters would
    /// be 600 * 1000 / 300 / 1000 = 2.
    /// </summary>
    static double CostOfOne(HeadlessGame game, int population) =>
        Measuring.Milliseconds(() => game.Run(RoundSeconds))
        * 1000
        / (RoundSeconds / HeadlessGame.FrameLength)
        / population;
}
