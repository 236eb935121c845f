namespace Marrowgale.Playtest;

/// <summary>The date and time of a headless game's server and sign-in. It moves with the game's frames.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTimeOffset(2030, 1, 1, 8, 0, 0, TimeSpan.Zero).Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
