namespace Marrowgale.Engine;

/// <summary>A moment to come, which never falls in the frame in which it was set.</summary>
readonly record struct Alarm(double Time, int SetInFrame)
{
    public static Alarm After(float seconds, Clock clock) => new(clock.Now + seconds, clock.Frame);

    public bool IsDue(Clock clock) => clock.Frame > SetInFrame && clock.Now + Clock.Tolerance >= Time;
}
