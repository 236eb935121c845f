/*
 * Crosses the chosen stages with the seeds and plays each pair in a headless game of its own. Play
 * turns a pair into an Outcome, even when the run throws, and Run either returns that outcome or
 * sums several into a Tally.
 */
namespace Marrowgale.Playtest;

/// <summary>Plays a stage with a bare hero: once, or once for each of several seeds.</summary>
static class PlayVerb
{
    public static IOutcome Run(Arguments arguments)
    {
        string named = arguments.Get("--stage");
        var runs = SideBySide.Run(
            from stage in named == "all" ? Stage.All : [Stage.Parse(named)]
            from seed in arguments.Seeds
            select (stage, seed),
            run => Play(run.stage, run.seed, arguments.Has("--still"))
        );
        // A single run keeps its own seconds and kills; any other number of runs is reduced to
        // counts.
        return runs is [var only]
            ? only
            : new Tally(runs.Count, runs.Count(run => run.Won), runs.Sum(run => run.Errors));
    }

    static Outcome Play(Stage stage, int seed, bool still)
    {
        using var game = HeadlessGame.Start(
            HeadlessOptions.Lenient with
            {
                Seed = seed,
                Account = stage.Unlock,
            }
        );
        try
        {
            game.AwaitLobby();
            var run = new Fighter(game, seed, still).Play();
            Console.WriteLine($"seed {seed, 2}  {run}");
            return new(run.Won, run.Seconds, run.Kills, game.Worlds.ErrorCount);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The run of {stage} with seed {seed} broke off: {error}");
            // The one added error makes a broken run count even if the game itself logged none.
            // The game is declared outside the try, so its count can still be read here.
            return new(false, 0, 0, game.Worlds.ErrorCount + 1);
        }
    }

    sealed record Outcome(bool Won, int Seconds, int Kills, int Errors) : IOutcome;

    sealed record Tally(int Runs, int Wins, int Errors) : IOutcome;
}
