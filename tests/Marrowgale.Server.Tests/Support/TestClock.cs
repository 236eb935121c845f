namespace Marrowgale.Server.Tests;

/// <summary>
/// A clock that tests drive: real time passes when they say, and the wall clock can be set wrong and put right
/// meanwhile, as a person, a flat battery or the network does it, while the steady clock only ever goes on.
/// </summary>
public sealed class TestClock(DateTimeOffset start) : TimeProvider
{
    TimeSpan passed;
    TimeSpan wrongBy;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => passed.Ticks;

    public override DateTimeOffset GetUtcNow() => start + passed + wrongBy;

    /// <summary>Lets real time pass, which both clocks see.</summary>
    public void Advance(TimeSpan time) => passed += time;

    /// <summary>Sets the wall clock this far off from the right time; zero puts it right.</summary>
    public void SetWrongBy(TimeSpan error) => wrongBy = error;
}
