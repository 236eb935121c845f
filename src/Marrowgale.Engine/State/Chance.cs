namespace Marrowgale.Engine;

/// <summary>The current world's seeded random numbers.</summary>
public static class Chance
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if they are equal.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>; rounding may give max itself.</summary>
    public static float Range(float min, float max) =>
        min + (max - min) * (float)World.Current.Random.NextDouble();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
