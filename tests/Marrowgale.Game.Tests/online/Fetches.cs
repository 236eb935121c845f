namespace Marrowgale.Game.Tests;

/// <summary>When the game sends for the record, and whether it waits as it should while the server keeps failing.</summary>
static class Fetches
{
    /// <summary>The game times at which the record, or what the path names, is asked for from now on.</summary>
    public static List<double> Times(HeadlessGame game, string path = "/main")
    {
        List<double> times = [];
        int seen = game.Network.Count(path);
        game.Stepped += () =>
        {
            for (int now = game.Network.Count(path); seen < now; seen++)
                times.Add(game.Seconds);
        };
        return times;
    }

    /// <summary>
    /// From the first fetch on, about 2 s, then each wait twice as long up to a ceiling: at most that, and at least
    /// three quarters of it, drawn by chance. A reply comes a few frames after its request.
    /// </summary>
    /// <param name="atLeast">How many waits there are even if each is the longest.</param>
    /// <param name="ceiling">The longest wait, which is shorter for what a screen waits on.</param>
    public static void AssertBackedOff(
        List<double> times,
        int atLeast,
        float ceiling = Backoff.LongestSeconds
    )
    {
        var gaps = times.Zip(times.Skip(1), (before, after) => after - before).ToList();
        var longest = gaps.Select((_, i) => Math.Min(2 << i, ceiling)).ToList();
        Assert.True(gaps.Count >= atLeast, $"{gaps.Count} waits");
        Assert.All(
            gaps.Zip(longest),
            pair => Assert.InRange(pair.First, 0.75 * pair.Second, pair.Second + 0.1)
        );
        Assert.Contains(gaps.Zip(longest), pair => pair.First < pair.Second - 0.5);
    }
}
