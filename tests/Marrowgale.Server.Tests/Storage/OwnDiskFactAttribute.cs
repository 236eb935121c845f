using System.Diagnostics;

namespace Marrowgale.Server.Tests;

/// <summary>
/// A test on a small file system of its own, which only the superuser on Linux can mount, and only where the system
/// allows it. Elsewhere it is reported skipped, with the reason, for it would check nothing.
/// </summary>
public sealed class OwnDiskFactAttribute : FactAttribute
{
    public OwnDiskFactAttribute()
    {
        if (!CanMount())
            Skip = "Only the superuser on Linux, where the system allows it, can mount a disk of its own.";
    }

    /// <summary>Mounts a disk of the given size at the folder, and gives whether that worked.</summary>
    public static bool Mount(string folder, string size = "3m") =>
        OperatingSystem.IsLinux()
        && Run("mount", "-t", "tmpfs", "-o", $"size={size},mode=700", "tmpfs", folder) == 0;

    public static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true }
        )!;
        process.WaitForExit();
        return process.ExitCode;
    }

    static bool CanMount()
    {
        var probe = Directory.CreateTempSubdirectory("marrowgale-probe-");
        try
        {
            if (!Mount(probe.FullName, "64k"))
                return false;
            Run("umount", probe.FullName);
            return true;
        }
        catch (Exception error) when (error is IOException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            probe.Delete();
        }
    }
}
