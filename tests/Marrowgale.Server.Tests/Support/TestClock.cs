namespace Marrowgale.Server.Tests;

/// <summary>
/// A machine's clocks, driven by tests. Real time passes when they say, awake or asleep, and the wall clock can be set
/// wrong and put right meanwhile, as a person, a flat battery or the network does it. Like the runtime's own steady
/// clock on Linux and macOS, <see cref="GetTimestamp"/> stops while the machine sleeps; the boot clock goes on. Both
/// start again from nought when the machine restarts.
/// </summary>
public sealed class TestClock(DateTimeOffset start) : TimeProvider, IBootClock
{
    static int machines;

    TimeSpan passed;
    TimeSpan wrongBy;
    TimeSpan awake;
    TimeSpan bootedAt;
    int boots = 1;
    readonly int machine = Interlocked.Increment(ref machines);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => awake.Ticks;

    public override DateTimeOffset GetUtcNow() => start + passed + wrongBy;

    public TimeSpan SinceBoot => passed - bootedAt;

    public string? BootId => $"machine {machine}, boot {boots}";

    /// <summary>Lets real time pass with the machine awake, which every clock sees.</summary>
    public void Advance(TimeSpan time)
    {
        passed += time;
        awake += time;
    }

    /// <summary>Lets real time pass with the machine asleep: the steady clock does not see it.</summary>
    public void Sleep(TimeSpan time) => passed += time;

    /// <summary>Turns the machine off for a while and on again, which starts its steady and boot clocks anew.</summary>
    public void Restart(TimeSpan off)
    {
        passed += off;
        (bootedAt, awake) = (passed, TimeSpan.Zero);
        boots++;
    }

    /// <summary>Sets the wall clock this far off from the right time; zero puts it right.</summary>
    public void SetWrongBy(TimeSpan error) => wrongBy = error;
}
