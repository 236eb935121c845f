using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security;
using System.Text;
using Microsoft.Win32;

namespace Marrowgale.Server;

/// <summary>
/// The server's clock by default: the system's wall clock, and a steady clock that goes on while the machine sleeps.
/// The runtime's own steady clock stops during sleep on Linux and macOS, so a night with the lid closed would count as
/// nothing. Here it is CLOCK_BOOTTIME on Linux and CLOCK_MONOTONIC on macOS, which there counts sleep; Windows' own
/// performance counter already does.
/// </summary>
public sealed partial class MachineClock : TimeProvider, IBootClock
{
    const long NanosecondsPerSecond = 1_000_000_000;
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;

    static readonly bool countsInNanoseconds = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
    static readonly int steadyClock = OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic;

    readonly Lazy<string?> bootId = new(ReadBootId);

    MachineClock() { }

    public static MachineClock Instance { get; } = new();

    public override long TimestampFrequency =>
        countsInNanoseconds ? NanosecondsPerSecond : Stopwatch.Frequency;

    public override long GetTimestamp() => countsInNanoseconds ? ReadNanoseconds() : Stopwatch.GetTimestamp();

    public TimeSpan SinceBoot =>
        countsInNanoseconds
            ? TimeSpan.FromTicks(ReadNanoseconds() / (NanosecondsPerSecond / TimeSpan.TicksPerSecond))
            : Stopwatch.GetElapsedTime(0);

    public string? BootId => bootId.Value;

    static long ReadNanoseconds()
    {
        // Can only fail for a clock that the system lacks, and both have been there for many years.
        if (ClockGetTime(steadyClock, out var time) != 0)
            throw new InvalidOperationException(
                $"The system's steady clock cannot be read: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
            );
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    static string? ReadBootId()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                return File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim();
            if (OperatingSystem.IsMacOS())
                return ReadMacBootSession();
            if (OperatingSystem.IsWindows())
                return ReadWindowsBootCount();
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or SecurityException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            )
        {
            // Without it every stop counts as a restart of the machine, which only the wall clock can bridge.
        }
        return null;
    }

    static string? ReadMacBootSession()
    {
        var buffer = new byte[64];
        nuint length = (nuint)buffer.Length;
        if (SystemControl("kern.bootsessionuuid", buffer, ref length, IntPtr.Zero, 0) != 0 || length == 0)
            return null;
        return Encoding.ASCII.GetString(buffer, 0, (int)length).TrimEnd('\0');
    }

    /// <summary>Windows counts its starts in the registry.</summary>
    [SupportedOSPlatform("windows")]
    static string? ReadWindowsBootCount() =>
        Registry.GetValue(
            @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters",
            "BootId",
            null
        )
            is int count
            ? count.ToString(CultureInfo.InvariantCulture)
            : null;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime", SetLastError = true)]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SystemControl(
        string name,
        [Out] byte[] value,
        ref nuint length,
        IntPtr newValue,
        nuint newLength
    );
}
