/*
 * Runs the chosen parts of the benchmark one after another, in the order of the table, and lets
 * them all write into one shared Figures, which is also the outcome handed back. A part that
 * throws adds one error and leaves its earlier figures in place, and the next part still runs.
 */
namespace Marrowgale.Playtest;

/// <summary>Measures the game against its limits. docs/performance.md says what each figure means.</summary>
static class BenchVerb
{
    static readonly (string Name, Action<Figures> Measure)[] parts =
    [
        ("start", StartBench.Measure),
        ("session", SessionBench.Measure),
        ("battle", BattleBench.Measure),
        ("crowd", CrowdBench.Measure),
        ("frame", FrameBench.Measure),
        ("bag", BagBench.Measure),
        ("motion", MotionBench.Measure),
        ("runs", RunsBench.Measure),
        ("server", ServerBench.Measure),
    ];

    public static IOutcome Run(Arguments arguments)
    {
        string[] known = [.. parts.Select(part => part.Name)];
        // Names must match exactly, and an unknown one is refused before anything is measured.
        // Their order has no effect: "bag,start" still runs start first.
        string[] wanted = arguments.Find("--only")?.Split(',') ?? known;
        if (wanted.Except(known).Any())
            throw new UsageException($"The parts are {string.Join(", ", known)}.");
        if (GameManager.IsDebugBuild)
            Console.Error.WriteLine("This is a Debug build: its figures mean little.");

        var figures = new Figures();
        foreach (var (name, measure) in parts.Where(part => wanted.Contains(part.Name)))
        {
            try
            {
                measure(figures);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The part '{name}' broke off: {error}");
                figures.Errors++;
            }
        }
        return figures;
    }
}
