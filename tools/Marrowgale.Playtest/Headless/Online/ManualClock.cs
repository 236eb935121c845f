namespace Marrowgale.Playtest;

/// <summary>
/// The date and time of a headless game's server and sign-in. It moves with the game's frames, and what it moves
/// is time that passes: the server's steady clock sees it as well as its wall clock.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    static readonly DateTimeOffset Start = new(2030, 1, 1, 8, 0, 0, TimeSpan.Zero);

    long passed;

    public override DateTimeOffset GetUtcNow() => Start + TimeSpan.FromTicks(Interlocked.Read(ref passed));

    public override long GetTimestamp() => Interlocked.Read(ref passed);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => Interlocked.Add(ref passed, span.Ticks);
}
