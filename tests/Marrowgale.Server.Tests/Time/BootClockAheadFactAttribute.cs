using System.Diagnostics;
using System.Globalization;

namespace Marrowgale.Server.Tests;

/// <summary>
/// A test that tells a clock that counts sleep from one that does not. It can only do so on Linux where the boot
/// clock is well ahead of the runtime's steady clock, as after a long sleep or in a time namespace whose boot clock
/// is set forward; elsewhere the two count alike, the test would check nothing, and so it is reported skipped with
/// the reason.
/// </summary>
public sealed class BootClockAheadFactAttribute : FactAttribute
{
    /// <summary>Far more than two clocks read a moment apart can differ by.</summary>
    public static readonly TimeSpan LeastLead = TimeSpan.FromMinutes(1);

    public BootClockAheadFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only on Linux does the runtime's steady clock stop while the machine sleeps.";
        else if (Lead() is var lead && lead < LeastLead)
            Skip =
                $"The boot clock is {Math.Max(lead.TotalSeconds, 0):0.0} s ahead of the steady one, too little to tell a clock "
                + "that counts sleep from one that misses it. Run the tests under "
                + "'unshare --time --boottime 864000', as .ci/run does where the system allows it.";
    }

    /// <summary>The kernel's uptime, which counts what the boot clock counts, in hundredths of a second.</summary>
    public static TimeSpan Uptime() =>
        TimeSpan.FromSeconds(
            double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture)
        );

    /// <summary>How far the boot clock is ahead of the runtime's steady clock.</summary>
    public static TimeSpan Lead() => Uptime() - Stopwatch.GetElapsedTime(0);
}
