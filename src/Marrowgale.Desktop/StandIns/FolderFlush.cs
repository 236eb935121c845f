using System.Runtime.InteropServices;

namespace Marrowgale.Desktop;

/// <summary>
/// Puts a folder's entries on the disk. A file that has just been renamed is on the disk itself, but until its
/// folder is flushed, a power cut can take the new name away again.
/// </summary>
static partial class FolderFlush
{
    /// <exception cref="IOException">The folder cannot be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        // Windows keeps its folders' entries in the file system's own journal, and does not open a folder as a file.
        if (OperatingSystem.IsWindows())
            return;
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (Sync(handle) != 0)
                throw Failure(folder);
        }
        finally
        {
            Close(handle);
        }
    }

    const int ReadOnly = 0;

    static IOException Failure(string folder) =>
        new(
            $"Cannot flush the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
        );

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
