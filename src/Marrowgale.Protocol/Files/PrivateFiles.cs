using System.Runtime.InteropServices;

namespace Marrowgale.Protocol;

/// <summary>
/// The data folder holds the accounts, the log and the key that signs in, so the files that the game and the server
/// keep there are their owner's alone. A link in the place of one of those files is refused: whoever made it would
/// have the program write through it, or change the mode of whatever it points to. Windows gives a user's own
/// folders to that user already.
/// </summary>
public static partial class PrivateFiles
{
    public const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes the folder for its owner alone if it is missing, and any that it lies in as usual. A folder that exists keeps
    /// its mode, since it may be shared on purpose; <paramref name="closeIfOpen"/> is for the program's own default
    /// folder, which an older version left open to others.
    /// </summary>
    public static void MakeFolder(string folder, bool closeIfOpen = false)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        var entry = Directory.CreateDirectory(folder, OwnerFolder);
        if (closeIfOpen && entry.LinkTarget is null && (entry.UnixFileMode & ~OwnerFolder) != 0)
            entry.UnixFileMode &= OwnerFolder;
    }

    /// <summary>Refuses a link, and takes from a file that an older version left open what others may do with it.</summary>
    /// <exception cref="IOException">The path is a link. The message names it.</exception>
    public static void Claim(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            throw new IOException($"{path} is a link, which is never followed. Move it away.");
        if (OperatingSystem.IsWindows() || !entry.Exists)
            return;
        if ((entry.UnixFileMode & ~OwnerFile) != 0)
            entry.UnixFileMode &= OwnerFile;
    }

    /// <summary>Opens a file of the program, or creates it for its owner alone, after <see cref="Claim"/>.</summary>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        int bufferSize = 4096
    )
    {
        Claim(path);
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }

    /// <summary>Claims every entry of the folder that matches a pattern, and gives what was refused.</summary>
    public static List<IOException> ClaimAll(string folder, params string[] patterns)
    {
        List<IOException> refused = [];
        foreach (var path in patterns.SelectMany(pattern => Directory.EnumerateFiles(folder, pattern)))
        {
            try
            {
                Claim(path);
            }
            catch (IOException link)
            {
                refused.Add(link);
            }
        }
        return refused;
    }

    /// <summary>
    /// Puts a folder's entries on the disk. A file that has just been renamed is on the disk itself, but until its
    /// folder is flushed, a power cut can take the new name away again.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be opened or flushed.</exception>
    public static void FlushFolder(string folder)
    {
        // Windows keeps its folders' entries in the file system's own journal, and does not open a folder as a file.
        if (OperatingSystem.IsWindows())
            return;
        int handle = OpenFolder(folder, ReadOnly);
        if (handle < 0)
            throw FlushFailure(folder);
        try
        {
            if (Sync(handle) != 0)
                throw FlushFailure(folder);
        }
        finally
        {
            Close(handle);
        }
    }

    const int ReadOnly = 0;

    static IOException FlushFailure(string folder) =>
        new(
            $"Cannot flush the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
        );

    [LibraryImport(
        "libc",
        EntryPoint = "open",
        SetLastError = true,
        StringMarshalling = StringMarshalling.Utf8
    )]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
