namespace Marrowgale.Game;

/// <summary>Draws without replacement, with the same chance for each entry.</summary>
static class Lottery
{
    /// <summary>Yields fewer than <paramref name="count"/> if the entries run out.</summary>
    public static List<T> Draw<T>(IEnumerable<T> entries, int count)
    {
        List<T> left = [.. entries],
            drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            int index = Chance.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
