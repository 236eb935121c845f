namespace Marrowgale.Game;

/// <summary>
/// How long to wait before asking a failing server again: 2 s, doubling to a longest wait. Each wait is drawn between
/// three quarters of that and the whole of it, so that many games that lost the server together do not return
/// together.
/// </summary>
public struct Backoff
{
    public const float FirstSeconds = 2;

    /// <summary>The longest wait for a request that no one watches.</summary>
    public const float LongestSeconds = 60;

    /// <summary>
    /// The longest wait for one that a screen waits on: with a try's own time limit, it goes on within some 15 s of
    /// the server's return.
    /// </summary>
    public const float LongestWatchedSeconds = 5;

    float ceiling;

    /// <summary>The wait before the next attempt. The first call gives about two seconds.</summary>
    /// <param name="chance">The queue's own, so that a lost reply does not change the battle's luck.</param>
    /// <param name="longest">The ceiling that the waits double up to.</param>
    public float Next(Random chance, float longest = LongestSeconds)
    {
        ceiling = ceiling == 0 ? Math.Min(FirstSeconds, longest) : Math.Min(ceiling * 2, longest);
        return ceiling * (0.75f + 0.25f * (float)chance.NextDouble());
    }

    /// <summary>Starts again from the shortest wait, as after an answer.</summary>
    public void Reset() => ceiling = 0;
}
