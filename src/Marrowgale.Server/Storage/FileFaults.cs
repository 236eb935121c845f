using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Marrowgale.Server;

/// <summary>
/// Names in plain words the two faults of the database's files that their owner can mend: a full disk, and a folder
/// or file that cannot be written. SQLite names them itself in most writes, and the system does in the opens that
/// .NET makes; but a bare I/O error of SQLite's, as when it cannot grow its shared memory on a full disk, tells
/// neither, so then the folder is looked at: how much room its disk has left, and whether a file can be made in it.
/// </summary>
static class FileFaults
{
    public const string DiskFull = "its disk is full";
    public const string NotWritable = "its folder or file is read-only or not writable by this user";

    /// <summary>Less than SQLite may want at once: its shared memory alone grows by 32 KiB at a time.</summary>
    const long LeastRoom = 1 << 20;

    // The system's errors as .NET gives them in an IOException: the number itself on Linux and macOS, and as an
    // HRESULT on Windows.
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsWriteProtected = unchecked((int)0x80070013);

    static int OverQuota => OperatingSystem.IsMacOS() ? 69 : 122;

    /// <summary>Null for any other fault, a damaged file or one that is not ours among them.</summary>
    public static string? Reason(Exception fault, string folder) =>
        fault switch
        {
            SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) switch
            {
                SQLITE_FULL => DiskFull,
                SQLITE_READONLY => NotWritable,
                SQLITE_IOERR or SQLITE_CANTOPEN => Look(folder),
                _ => null,
            },
            UnauthorizedAccessException => NotWritable,
            IOException system => OfSystemError(system.HResult),
            _ => null,
        };

    static string? OfSystemError(int error) =>
        error == NoSpace || error == OverQuota || error is WindowsDiskFull or WindowsHandleDiskFull ? DiskFull
        : error is ReadOnlyFileSystem or WindowsWriteProtected ? NotWritable
        : null;

    static string? Look(string folder)
    {
        try
        {
            if (new DriveInfo(folder).AvailableFreeSpace < LeastRoom)
                return DiskFull;
            // Gone as soon as it is closed, so that nothing is left behind whatever the answer.
            new FileStream(
                Path.Combine(folder, $"write-test-{Guid.NewGuid():N}"),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            ).Dispose();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return NotWritable;
        }
        catch (IOException unknown)
        {
            return OfSystemError(unknown.HResult);
        }
        catch (ArgumentException)
        {
            // A folder that the system cannot name a disk for.
            return null;
        }
    }
}
