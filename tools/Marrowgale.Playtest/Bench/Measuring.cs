/*
 * Times a piece of work, repeats a measurement, and picks the median or another quantile from its
 * results.
 */
using System.Diagnostics;

namespace Marrowgale.Playtest;

/// <summary>Stopwatch and statistics.</summary>
static class Measuring
{
    public const double Megabyte = 1 << 20;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<T> Rounds<T>(int count, Func<T> round) =>
        [.. Enumerable.Range(0, count).Select(_ => round())];

    public static double Median<T>(this IEnumerable<T> rounds, Func<T, double> figure) =>
        rounds.Select(figure).Quantile(0.5);

    public static double Quantile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Takes an existing value and never interpolates: seven values at 0.5 give index 3, and
        // four give index 2, since 1.5 rounds to even. An empty sequence throws.
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }
}
