using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Marrowgale.Protocol;

/// <summary>
/// The calls of the C library that .NET does not make for us: an open that never follows a link and never waits, a
/// lock taken on what was opened, and who we are. Their flags differ between systems and between processors, so only
/// those of which the values are known are allowed; elsewhere the program refuses to touch its files at all rather
/// than guess.
/// </summary>
static partial class Posix
{
    public const int ReadOnly = 0;
    public const int NoSuchFile = 2;
    public const int NoSuchDevice = 6;
    public const int NotPermitted = 1;
    public const int Denied = 13;
    public const int Exists = 17;
    public const int IsFolder = 21;

    const int LockExclusive = 2;
    const int LockWithoutWaiting = 4;

    /// <summary>The open of a link fails, where the folders above it are followed as usual.</summary>
    public static int NoFollow =>
        OperatingSystem.IsMacOS() ? 0x100
        : !OperatingSystem.IsLinux() ? throw Unknown()
        : RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64
            or Architecture.X86
            or Architecture.RiscV64
            or Architecture.LoongArch64
            or Architecture.S390x => 0x20000,
            Architecture.Arm64 or Architecture.Arm or Architecture.Armv6 or Architecture.Ppc64le => 0x8000,
            _ => throw Unknown(),
        };

    /// <summary>
    /// The open of a FIFO returns at once instead of waiting for its other end. A plain file ignores it, so it is
    /// left on for reading and writing.
    /// </summary>
    public static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>A program that we start, the embedded server among them, does not inherit the file.</summary>
    public static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>What <see cref="NoFollow"/> gives for a link.</summary>
    public static int IsLink => OperatingSystem.IsMacOS() ? 62 : 40;

    static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    public static int Access(FileAccess access) =>
        access switch
        {
            FileAccess.Read => ReadOnly,
            FileAccess.Write => 1,
            _ => 2,
        };

    /// <summary>
    /// Holds the file for this open alone, as a file opened with <see cref="FileShare.None"/> is held. A file system
    /// that cannot lock is let be, as it is for any such file.
    /// </summary>
    /// <exception cref="IOException">Someone else holds it. The message names it.</exception>
    public static void LockAlone(SafeFileHandle file, string path)
    {
        if (Lock(file, LockExclusive | LockWithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldWait)
            throw new IOException($"{path} is in use by another program.");
    }

    public static string Failure(string what, int error) =>
        $"{what}: {Marshal.GetPInvokeErrorMessage(error)}";

    static PlatformNotSupportedException Unknown() =>
        new($"The files of the program cannot be kept safe on {RuntimeInformation.RuntimeIdentifier}.");

    /// <summary>
    /// Never given a flag that creates a file, for that needs a mode after the flags: an argument of a variadic
    /// function, which macOS on Arm passes apart from the others. .NET makes new files.
    /// </summary>
    [LibraryImport(
        "libc",
        EntryPoint = "open",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    public static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int handle);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    public static partial uint EffectiveUser();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}
