namespace Marrowgale.Engine;

/// <summary>
/// Smooths the drawing of a node that moves in fixed steps: it remembers how far the node jumped in the last
/// step, and lets that distance run out over the length of a step.
/// </summary>
struct Glide(int shownInFrame)
{
    Vector2 lag;
    double start;
    float length;

    /// <param name="longest">A longer jump is a change of place and is not smoothed.</param>
    public void Record(Vector2 back, float longest, Clock clock)
    {
        bool smooth =
            clock.StepLength > 0 && clock.Frame != shownInFrame && back.LengthSquared() < longest * longest;
        lag = smooth ? LagAt(clock.StepStart) + back : Vector2.Zero;
        (start, length) = (clock.StepStart, smooth ? clock.StepLength : 0);
    }

    public readonly Vector2 Lag(Clock clock) => LagAt(clock.Now);

    readonly Vector2 LagAt(double time) =>
        length == 0 ? Vector2.Zero : lag * Math.Clamp(1 - (float)(time - start) / length, 0, 1);
}
