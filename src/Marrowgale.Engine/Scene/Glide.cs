namespace Marrowgale.Engine;

/// <summary>
/// Smooths the drawing of a node that moves in fixed steps: it remembers how far the node jumped in the last
/// step, and lets that distance run out over the length of a step.
/// </summary>
internal struct Glide(int shownInFrame)
{
    /// <summary>A longer move is a change of place and is not smoothed.</summary>
    const float LongestStride = 1.5f;

    Vector2 lag;
    double start;
    float length;

    public void Record(Vector2 back, Clock clock)
    {
        bool smooth =
            clock.StepLength > 0
            && clock.Frame != shownInFrame
            && back.LengthSquared() < LongestStride * LongestStride;
        lag = smooth ? LagAt(clock.StepStart) + back : Vector2.Zero;
        (start, length) = (clock.StepStart, smooth ? clock.StepLength : 0);
    }

    public readonly Vector2 Lag(Clock clock) => LagAt(clock.Now);

    readonly Vector2 LagAt(double time) =>
        length == 0 ? Vector2.Zero : lag * Math.Clamp(1 - (float)(time - start) / length, 0, 1);
}
