/*
 * Turns the command line into one session of the monkey and its tallies into an outcome. Findings
 * and Diary are created here and handed to the Monkey, which fills them while it plays; they are
 * read only after it has been disposed.
 */
namespace Marrowgale.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, and reports what broke.</summary>
static class MonkeyVerb
{
    public static IOutcome Run(Arguments arguments)
    {
        var findings = new Findings(arguments.Find("--out"));
        var diary = new Diary();
        using (
            var monkey = new Monkey(
                arguments.Number("--seed", 1),
                arguments.Has("--faults"),
                arguments.Has("--advanced"),
                findings,
                diary
            )
        )
            monkey.Play(TimeSpan.FromMinutes(arguments.Number("--minutes", 10)));

        Console.WriteLine(
            $"Saw {string.Join(", ", diary.Screens.Select(seen => $"{seen.Key} {seen.Value}"))}"
        );
        // All ten arguments are ints matched by position, so two swapped ones would still compile.
        return new Outcome(
            findings.Errors,
            findings.Stuck,
            diary.Launches,
            diary.Runs,
            diary.Bosses,
            diary.Deaths,
            diary.Wins,
            diary.Screens.Count,
            diary.Faults,
            diary.ForgottenSignIns
        );
    }

    sealed record Outcome(
        int Errors,
        int Stuck,
        int Launches,
        int Runs,
        int Bosses,
        int Deaths,
        int Wins,
        int Screens,
        int Faults,
        int ForgottenSignIns
    ) : IOutcome
    {
        /// <summary>
        /// Deaths, wins and injected faults are only reported; a single error or stuck launch fails
        /// the session.
        /// </summary>
        bool IOutcome.Passed => Errors == 0 && Stuck == 0;
    }
}
