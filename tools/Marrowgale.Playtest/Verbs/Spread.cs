namespace Marrowgale.Playtest;

/// <summary>The least, the middle and the most of some measurements.</summary>
sealed record Spread(int Least, int Median, int Most)
{
    /// <returns>Null if there are none.</returns>
    public static Spread? Of(IEnumerable<int> values) =>
        values.Order().ToList() is { Count: > 0 } sorted
            ? new(sorted[0], sorted[sorted.Count / 2], sorted[^1])
            : null;
}
