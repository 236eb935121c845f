using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Marrowgale.Protocol;

/// <summary>
/// What the system tells of a file: enough to know whether it is a plain file of ours alone, and which file it is.
/// Linux is asked with statx, whose layout is the same on every processor and which every C library that .NET runs
/// on has (the older ones have no fstat of their own); macOS with fstat and lstat, whose layout with 64-bit inodes is
/// the same on both of its processors.
/// </summary>
readonly partial record struct FileStatus(
    int Kind,
    long Links,
    uint Owner,
    UnixFileMode Mode,
    ulong Device,
    ulong Inode
)
{
    public const int Plain = 0x8000;
    public const int Link = 0xA000;
    public const int Folder = 0x4000;

    const int KindBits = 0xF000;
    const int BufferSize = 256;

    // statx: what is asked for (type, mode, links, owner, inode), a file given by its handle, a name not followed.
    const uint Wanted = 0x1 | 0x2 | 0x4 | 0x8 | 0x100;
    const int EmptyPath = 0x1000;
    const int NotFollowed = 0x100;
    const int CurrentFolder = -100;

    /// <exception cref="IOException">The system cannot say. The message names the file.</exception>
    public static FileStatus Of(SafeFileHandle file, string path)
    {
        Span<byte> buffer = stackalloc byte[BufferSize];
        ref byte start = ref MemoryMarshal.GetReference(buffer);
        int result =
            OperatingSystem.IsLinux() ? StatxOfHandle(file, "", EmptyPath, Wanted, ref start)
            : IsIntelMac ? FstatIntel(file, ref start)
            : Fstat(file, ref start);
        return result == 0 ? Read(buffer, path) : throw Unknown(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>Of the name itself, never of what a link names. Null if there is none.</summary>
    /// <exception cref="IOException">The system cannot say. The message names the file.</exception>
    public static FileStatus? OfName(string path)
    {
        Span<byte> buffer = stackalloc byte[BufferSize];
        ref byte start = ref MemoryMarshal.GetReference(buffer);
        int result =
            OperatingSystem.IsLinux() ? StatxOfName(CurrentFolder, path, NotFollowed, Wanted, ref start)
            : IsIntelMac ? LstatIntel(path, ref start)
            : Lstat(path, ref start);
        if (result == 0)
            return Read(buffer, path);
        int error = Marshal.GetLastPInvokeError();
        return error == Posix.NoSuchFile ? null : throw Unknown(path, error);
    }

    public bool IsSameFile(FileStatus other) => (Device, Inode) == (other.Device, other.Inode);

    static bool IsIntelMac => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    static FileStatus Read(ReadOnlySpan<byte> stat, string path)
    {
        if (OperatingSystem.IsLinux())
        {
            if ((MemoryMarshal.Read<uint>(stat) & Wanted) != Wanted)
                throw new IOException($"The file system does not say what {path} is.");
            uint mode = MemoryMarshal.Read<ushort>(stat[28..]);
            ulong device =
                (ulong)MemoryMarshal.Read<uint>(stat[136..]) << 32 | MemoryMarshal.Read<uint>(stat[140..]);
            return new(
                (int)mode & KindBits,
                MemoryMarshal.Read<uint>(stat[16..]),
                MemoryMarshal.Read<uint>(stat[20..]),
                (UnixFileMode)(mode & ~KindBits),
                device,
                MemoryMarshal.Read<ulong>(stat[32..])
            );
        }
        uint macMode = MemoryMarshal.Read<ushort>(stat[4..]);
        return new(
            (int)macMode & KindBits,
            MemoryMarshal.Read<ushort>(stat[6..]),
            MemoryMarshal.Read<uint>(stat[16..]),
            (UnixFileMode)(macMode & ~KindBits),
            MemoryMarshal.Read<uint>(stat),
            MemoryMarshal.Read<ulong>(stat[8..])
        );
    }

    static IOException Unknown(string path, int error) =>
        new(Posix.Failure($"Cannot tell what {path} is", error));

    [LibraryImport(
        "libc",
        EntryPoint = "statx",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int StatxOfHandle(
        SafeFileHandle file,
        string path,
        int flags,
        uint mask,
        ref byte buffer
    );

    [LibraryImport(
        "libc",
        EntryPoint = "statx",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int StatxOfName(int folder, string path, int flags, uint mask, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int Fstat(SafeFileHandle file, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int FstatIntel(SafeFileHandle file, ref byte buffer);

    [LibraryImport(
        "libc",
        EntryPoint = "lstat",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int Lstat(string path, ref byte buffer);

    [LibraryImport(
        "libc",
        EntryPoint = "lstat$INODE64",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int LstatIntel(string path, ref byte buffer);
}
