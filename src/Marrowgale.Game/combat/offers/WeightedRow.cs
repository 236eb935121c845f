namespace Marrowgale.Game;

/// <summary>A table row that an offer can draw.</summary>
public abstract class WeightedRow
{
    public int weight;

    /// <summary>The row's range in the latest draw, without its end.</summary>
    public int startWeight;
    public int endWeight;

    /// <summary>Takes one row out of the list, with a chance by its weight; null if none has any.</summary>
    public static T? Draw<T>(List<T> candidates)
        where T : WeightedRow
    {
        int total = 0;
        foreach (var row in candidates)
        {
            row.startWeight = total;
            row.endWeight = total += row.weight;
        }

        int roll = Chance.Range(0, total);
        var drawn = candidates.Find(row => row.startWeight <= roll && roll < row.endWeight);
        if (drawn is not null)
            candidates.Remove(drawn);
        return drawn;
    }
}
