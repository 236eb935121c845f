namespace Marrowgale.Game;

/// <summary>Writes a file of the data folder whole or not at all.</summary>
static class WholeFile
{
    /// <summary>
    /// Writes a draft beside the file, puts it on the disk and renames it over the file. The rename replaces whatever
    /// has the name without following it; what is not ours is refused first and left in place.
    /// </summary>
    /// <exception cref="IOException">The folder or a file of it cannot be written, or is not ours.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of a right.</exception>
    public static void Write(string path, Action<FileStream> write)
    {
        string draft = path + ".tmp";
        PrivateFiles.MakeFolder(Path.GetDirectoryName(path)!);
        PrivateFiles.Claim(path);
        using (var file = PrivateFiles.Open(draft, FileMode.Create, FileAccess.Write))
        {
            write(file);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
