namespace Marrowgale.Engine.Tests;

/// <summary>Runs a randomised check on the same seeds every time, so that it cannot fail by chance.</summary>
static class Seeds
{
    /// <summary>The seeds count from 0, and a failure names its own.</summary>
    public static void Try(int count, Action<Random> check) =>
        Assert.All(Enumerable.Range(0, count), seed => check(new Random(seed)));
}
