namespace Marrowgale.Playtest;

/// <summary>Plays independent games on a few threads at once.</summary>
static class SideBySide
{
    const int MostAtOnce = 4;

    /// <returns>The results, in the order of the cases.</returns>
    public static List<TResult> Run<TCase, TResult>(IEnumerable<TCase> cases, Func<TCase, TResult> play)
    {
        var all = cases.ToList();
        var results = new TResult[all.Count];
        Parallel.For(
            0,
            all.Count,
            new() { MaxDegreeOfParallelism = MostAtOnce },
            i => results[i] = play(all[i])
        );
        return [.. results];
    }
}
