using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Marrowgale.Protocol;

/// <summary>
/// The data folder holds the accounts, the log and the key that signs in, so the files that the game and the server
/// keep there are their owner's alone. The folder may be shared, and whoever else can write in it could put in the
/// place of one of those files a link, a second name of a file elsewhere, a FIFO or a file of their own: the program
/// would write through it, change the mode of what it names, or wait on it for good. So each file is opened once,
/// by a call that follows no link and waits for nothing; what was opened is refused unless it is a plain file of ours
/// with no other name, and its mode is set on that handle. No name is looked at before it is opened, so none can
/// change in between. On Windows a folder that the program makes is the user's alone, and the files made in it inherit
/// that; only a link is refused there.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes the folder for its owner alone if it is missing, and any that it lies in as usual. A folder that exists keeps
    /// its mode, or on Windows its entries, since it may be shared on purpose; <paramref name="closeIfOpen"/> is for the
    /// program's own default folder, which an older version left open to others elsewhere than on Windows.
    /// </summary>
    public static void MakeFolder(string folder, bool closeIfOpen = false)
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsFolder.Make(folder);
            return;
        }
        Directory.CreateDirectory(folder, OwnerFolder);
        if (!closeIfOpen)
            return;
        // A link in the folder's place is left alone, as is whatever it names.
        int handle = Posix.Open(
            folder,
            Posix.ReadOnly | Posix.NoFollow | Posix.NonBlocking | Posix.CloseOnExec
        );
        if (handle < 0)
            return;
        using var opened = new SafeFileHandle(handle, ownsHandle: true);
        var status = FileStatus.Of(opened, folder);
        if (status.Kind == FileStatus.Folder && (status.Mode & ~OwnerFolder) != 0)
            File.SetUnixFileMode(opened, status.Mode & OwnerFolder);
    }

    /// <summary>
    /// Refuses a file that is not ours alone, and takes from one that an older version left open what others may do
    /// with it. A missing file is let be.
    /// </summary>
    /// <exception cref="IOException">It is not a plain file of ours alone. The message names it.</exception>
    public static void Claim(string path)
    {
        if (OperatingSystem.IsWindows())
            RefuseLink(path);
        else
            OpenExisting(path, FileAccess.Read)?.Dispose();
    }

    /// <summary>
    /// Opens a file of the program as <see cref="Claim"/> does, or creates it for its owner alone. A file that is made
    /// is opened for writing too, since none can be made only to be read. Only <see cref="FileShare.None"/> locks,
    /// which is what keeps a second writer out.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is none, and the mode does not make one.</exception>
    /// <exception cref="IOException">It is not a plain file of ours alone, or cannot be opened. The message names it.</exception>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share = FileShare.Read,
        int bufferSize = 4096
    )
    {
        if (OperatingSystem.IsWindows())
        {
            RefuseLink(path);
            return new FileStream(path, Options(mode, access, share, bufferSize));
        }
        // Another program may make or remove the name between the two tries; each of them is safe on its own.
        for (int attempt = 1; ; attempt++)
        {
            if (mode != FileMode.CreateNew && OpenExisting(path, access) is { } existing)
                return Prepare(existing, path, mode, access, share, bufferSize);
            if (mode is FileMode.Open or FileMode.Truncate)
                throw new FileNotFoundException($"{path} does not exist.", path);
            try
            {
                return Create(path, access, share, bufferSize);
            }
            catch (IOException made)
                when (made.HResult == Posix.Exists && mode != FileMode.CreateNew && attempt < 3)
            {
                // Someone made it after all, so it is opened as one that exists.
            }
        }
    }

    /// <summary>
    /// Reads a file of the program whole, after the one open of <see cref="Open"/>. One larger than the program ever
    /// writes is refused unread, since reading it whole could take all the memory there is.
    /// </summary>
    /// <param name="largest">The most bytes that the file may hold.</param>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    /// <exception cref="IOException">
    /// It is not a plain file of ours alone, is larger than <paramref name="largest"/>, or cannot be read. The message
    /// names it.
    /// </exception>
    public static string ReadText(string path, long largest)
    {
        using var file = Open(path, FileMode.Open, FileAccess.Read);
        if (file.Length > largest)
            throw NotOurs(
                path,
                $"holds {file.Length:N0} bytes, more than the {largest:N0} that it ever needs"
            );
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Refuses a name that is not a plain file of ours alone, without opening it. This is for a file that another
    /// library opens by its name, and only shows what it was given; the name cannot change under it afterwards where
    /// a folder lets none but a file's owner remove the file.
    /// </summary>
    /// <exception cref="IOException">It is missing, or not a plain file of ours alone. The message names it.</exception>
    public static void Verify(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RefuseLink(path);
            return;
        }
        Refuse(
            FileStatus.OfName(path) ?? throw new FileNotFoundException($"{path} does not exist.", path),
            path
        );
    }

    /// <summary>Whether the name, not followed, is the very file that was opened.</summary>
    public static bool IsAt(FileStream file, string path) =>
        OperatingSystem.IsWindows()
        || FileStatus.OfName(path) is { } named && named.IsSameFile(FileStatus.Of(file.SafeFileHandle, path));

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
            catch (IOException fault)
            {
                refused.Add(fault);
            }
            catch (UnauthorizedAccessException denied)
            {
                refused.Add(new IOException(denied.Message, denied));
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
        int handle = Posix.Open(folder, Posix.ReadOnly | Posix.CloseOnExec);
        if (handle < 0)
            throw FlushFailure(folder);
        try
        {
            if (Posix.Sync(handle) != 0)
                throw FlushFailure(folder);
        }
        finally
        {
            Posix.Close(handle);
        }
    }

    /// <summary>The one open of a file that exists; null if there is none.</summary>
    [UnsupportedOSPlatform("windows")]
    static SafeFileHandle? OpenExisting(string path, FileAccess access)
    {
        int handle = Posix.Open(
            path,
            Posix.Access(access) | Posix.NoFollow | Posix.NonBlocking | Posix.CloseOnExec
        );
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == Posix.NoSuchFile ? null : throw OpenFailure(path, error);
        }
        var file = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            Check(file, path);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Makes the file with a call that fails for any name that exists, a link to nothing among them.</summary>
    [UnsupportedOSPlatform("windows")]
    static FileStream Create(string path, FileAccess access, FileShare share, int bufferSize)
    {
        var writable = access == FileAccess.Read ? FileAccess.ReadWrite : access;
        var file = new FileStream(path, Options(FileMode.CreateNew, writable, share, bufferSize));
        try
        {
            Check(file.SafeFileHandle, path);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    [UnsupportedOSPlatform("windows")]
    static FileStream Prepare(
        SafeFileHandle file,
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share,
        int bufferSize
    )
    {
        FileStream? stream = null;
        try
        {
            // Locked before it is cut short, so that a copy of the program that holds it keeps what it wrote.
            if (share == FileShare.None)
                Posix.LockAlone(file, path);
            stream = new OpenedFile(file, path, access, bufferSize);
            if (mode is FileMode.Create or FileMode.Truncate)
                stream.SetLength(0);
            else if (mode == FileMode.Append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            if (stream is null)
                file.Dispose();
            else
                stream.Dispose();
            throw;
        }
    }

    [UnsupportedOSPlatform("windows")]
    static void Check(SafeFileHandle file, string path)
    {
        var status = FileStatus.Of(file, path);
        Refuse(status, path);
        if ((status.Mode & ~OwnerFile) != 0)
            File.SetUnixFileMode(file, status.Mode & OwnerFile);
    }

    static void Refuse(FileStatus status, string path)
    {
        if (status.Kind == FileStatus.Link)
            throw NotOurs(path, IsLink);
        if (status.Kind != FileStatus.Plain)
            throw NotOurs(path, NotPlain);
        if (status.Links > 1)
            throw NotOurs(path, "has another name as well (a hard link), which may lie outside the folder");
        if (status.Owner != Posix.EffectiveUser())
            throw NotOurs(path, "belongs to another user");
    }

    const string IsLink = "is a link, which is never followed";
    const string NotPlain = "is not a plain file";

    static Exception OpenFailure(string path, int error) =>
        error == Posix.IsLink ? NotOurs(path, IsLink)
        : error is Posix.NoSuchDevice or Posix.IsFolder ? NotOurs(path, NotPlain)
        : error is Posix.Denied or Posix.NotPermitted
            ? new UnauthorizedAccessException(Posix.Failure($"Cannot open {path}", error))
        // The system's error is kept as .NET keeps it, so that a full disk or a read-only one can be told.
        : new IOException(Posix.Failure($"Cannot open {path}", error), error);

    static IOException NotOurs(string path, string fault) => new($"{path} {fault}. Move it away.");

    static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw NotOurs(path, IsLink);
    }

    static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share, int bufferSize)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return options;
    }

    static IOException FlushFailure(string folder) =>
        new(Posix.Failure($"Cannot flush the folder {folder}", Marshal.GetLastPInvokeError()));
}
