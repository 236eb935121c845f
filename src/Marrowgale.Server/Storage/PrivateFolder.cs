namespace Marrowgale.Server;

/// <summary>
/// The data folder holds the accounts, the log and the key that signs in, so nobody but its owner may look into
/// it, and what is written there is its owner's alone as well. Windows gives a user's own folders to that user
/// already.
/// </summary>
public static class PrivateFolder
{
    public const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    /// <summary>Makes the folder if it is missing, and takes away from one that exists what others may do in it.</summary>
    public static void Create(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, OwnerFolder);
        Restrict(folder);
    }

    /// <summary>Options that create a file for its owner alone.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return options;
    }

    /// <summary>Takes away what others may do with a file or folder, if there is one. Left by an older version, say.</summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows() || !Path.Exists(path))
            return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerFolder) != 0)
            File.SetUnixFileMode(path, mode & OwnerFolder);
    }
}
