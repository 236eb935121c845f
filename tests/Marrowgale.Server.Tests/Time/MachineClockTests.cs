using System.Diagnostics;

namespace Marrowgale.Server.Tests;

/// <summary>
/// The server's own clock on this machine. On Linux the kernel's uptime counts what the boot clock counts, sleep
/// included, while the runtime's steady clock does not; CI runs the tests with the boot clock set days ahead of the
/// steady one, as after a long sleep, so that the two are told apart.
/// </summary>
public sealed class MachineClockTests
{
    [BootClockAheadFact]
    public void On_Linux_the_default_clock_counts_what_the_boot_clock_counts_and_names_the_boot()
    {
        var clock = Assert.IsType<MachineClock>(new AccountServerOptions { DataFolder = "" }.Time);

        var steady = Stopwatch.GetElapsedTime(0);
        var uptime = BootClockAheadFactAttribute.Uptime();
        var counted = clock.SinceBoot;
        var stamp = clock.GetElapsedTime(0, clock.GetTimestamp());

        // Both are read within moments of each other, and uptime comes in hundredths.
        Assert.InRange(counted - uptime, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        Assert.InRange(stamp - counted, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        // The runtime's steady clock is behind by the sleep that it missed, and this one is not.
        Assert.True(
            counted - steady >= BootClockAheadFactAttribute.LeastLead,
            $"Only {counted - steady} ahead of the steady clock, which is {uptime - steady} behind the boot clock."
        );
        Assert.Equal(File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim(), clock.BootId);
    }
}
