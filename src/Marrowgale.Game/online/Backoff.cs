namespace Marrowgale.Game;

/// <summary>
/// How long to wait before asking a failing server again: 2 s, doubling to a minute. Each wait is drawn between three
/// quarters of that and the whole of it, so that many games that lost the server together do not return together.
/// </summary>
public struct Backoff
{
    public const float FirstSeconds = 2;
    public const float LongestSeconds = 60;

    float ceiling;

    /// <summary>The wait before the next attempt. The first call gives about two seconds.</summary>
    /// <param name="chance">The queue's own, so that a lost reply does not change the battle's luck.</param>
    public float Next(Random chance)
    {
        ceiling = ceiling == 0 ? FirstSeconds : Math.Min(ceiling * 2, LongestSeconds);
        return ceiling * (0.75f + 0.25f * (float)chance.NextDouble());
    }

    /// <summary>Starts again from the shortest wait, as after an answer.</summary>
    public void Reset() => ceiling = 0;
}
