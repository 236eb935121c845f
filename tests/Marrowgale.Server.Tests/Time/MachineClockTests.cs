using System.Diagnostics;
using System.Globalization;

namespace Marrowgale.Server.Tests;

/// <summary>
/// The server's own clock on this machine. On Linux the kernel's uptime counts what the boot clock counts, sleep
/// included, while the runtime's steady clock does not; CI runs the tests with the boot clock set days ahead of the
/// steady one, as after a long sleep, so that the two are told apart.
/// </summary>
public sealed class MachineClockTests
{
    [Fact]
    public void On_Linux_the_default_clock_counts_what_the_boot_clock_counts_and_names_the_boot()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var clock = Assert.IsType<MachineClock>(new AccountServerOptions { DataFolder = "" }.Time);

        var steady = Stopwatch.GetElapsedTime(0);
        var uptime = Uptime();
        var counted = clock.SinceBoot;
        var stamp = clock.GetElapsedTime(0, clock.GetTimestamp());

        // Both are read within moments of each other, and uptime comes in hundredths.
        Assert.InRange(counted - uptime, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        Assert.InRange(stamp - counted, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        // Where the machine has slept, the runtime's steady clock is behind by as much.
        Assert.InRange(
            counted - steady - (uptime - steady),
            TimeSpan.FromSeconds(-0.5),
            TimeSpan.FromSeconds(0.5)
        );
        Assert.Equal(File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim(), clock.BootId);
    }

    static TimeSpan Uptime() =>
        TimeSpan.FromSeconds(
            double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture)
        );
}
