namespace Marrowgale.Server;

/// <summary>
/// The database and its journals, held open for as long as SQLite has them. SQLite opens them by their names itself,
/// and follows a link in the database's place, so each is first opened here as any file of ours is, and what SQLite
/// opened is then checked to be what was claimed. The journals are made here before SQLite looks for them, and SQLite
/// takes a journal that it finds; in a folder that lets none but a file's owner remove it, nobody else can then put
/// anything in their place.
/// </summary>
/// <remarks>
/// <para>
/// A handle here is closed only after SQLite has closed the database: on Linux and macOS, closing any handle on a file
/// drops every lock that this process holds on it, SQLite's among them.
/// </para>
/// <para>
/// Windows removes no file that is open without delete sharing, and neither this handle nor SQLite's shares deletion:
/// a journal held here could not be removed by SQLite, which does so as a new database turns to WAL and as the last
/// connection closes. There only the database is held, which SQLite never removes and nobody can then rename or
/// replace, and a journal is only refused if it is a link, by its name, before SQLite opens it and once SQLite has it
/// open. A user's own folders are that user's alone there already, and a file that SQLite holds cannot be replaced.
/// </para>
/// </remarks>
sealed class DatabaseFiles : IDisposable
{
    readonly string path;
    readonly List<(string Path, FileStream File)> journals = [];
    FileStream database = null!;

    DatabaseFiles(string path) => this.path = path;

    /// <summary>Makes nothing before each file that exists has been found to be ours.</summary>
    /// <exception cref="IOException">A file is not a plain file of ours alone. The message names it.</exception>
    public static DatabaseFiles Claim(string path)
    {
        PrivateFiles.MakeFolder(Path.GetDirectoryName(path)!);
        var files = new DatabaseFiles(path);
        try
        {
            if (OperatingSystem.IsWindows())
            {
                foreach (string journal in Journals(path))
                    PrivateFiles.Claim(journal);
                files.database = Open(path, FileMode.OpenOrCreate);
                return files;
            }
            foreach (string journal in Journals(path))
                if (TryOpen(journal) is { } file)
                    files.journals.Add((journal, file));
            files.database = Open(path, FileMode.OpenOrCreate);
            files.MakeJournals();
            return files;
        }
        catch
        {
            files.Dispose();
            throw;
        }
    }

    /// <summary>For when SQLite has opened the database, before it reads a page.</summary>
    /// <exception cref="IOException">The name is no longer that of the file that was claimed.</exception>
    public void ConfirmDatabase()
    {
        if (!PrivateFiles.IsAt(database, path))
            throw new IOException($"{path} was replaced while it was opened. Move it away.");
    }

    /// <summary>
    /// For when the database is in WAL mode, whose journals SQLite keeps open. One that it made itself, because
    /// another server removed ours as it closed, must be a plain file of ours too; on Windows, where none is held
    /// here, each is looked at by its name.
    /// </summary>
    /// <exception cref="IOException">A journal is not a plain file of ours alone. The message names it.</exception>
    public void ConfirmJournals()
    {
        foreach (string journal in new[] { path + "-wal", path + "-shm" })
        {
            if (journals.Exists(held => held.Path == journal && PrivateFiles.IsAt(held.File, journal)))
                continue;
            try
            {
                PrivateFiles.Verify(journal);
            }
            catch (FileNotFoundException)
            {
                // Not in WAL mode after all, so there is nothing open under that name.
            }
        }
    }

    public void Dispose()
    {
        foreach (var (_, file) in journals)
            file.Dispose();
        database?.Dispose();
    }

    /// <summary>
    /// A new database writes its first page through -journal and then turns to -wal and -shm for good, which are all
    /// that a database in WAL mode uses. What SQLite will make of another database is confirmed once it is open.
    /// </summary>
    void MakeJournals()
    {
        bool isNew = database.Length == 0,
            inWalMode = IsInWalMode();
        foreach (string journal in Journals(path))
        {
            bool wanted = journal.EndsWith("-journal") ? isNew : isNew || inWalMode;
            if (wanted && !journals.Exists(held => held.Path == journal))
                journals.Add((journal, Open(journal, FileMode.OpenOrCreate)));
        }
    }

    /// <summary>Bytes 18 and 19 of the header are the versions that write and read the file: 2 in WAL mode.</summary>
    bool IsInWalMode()
    {
        Span<byte> header = stackalloc byte[20];
        return RandomAccess.Read(database.SafeFileHandle, header, 0) == header.Length
            && header[18] == 2
            && header[19] == 2;
    }

    static string[] Journals(string path) => [path + "-wal", path + "-shm", path + "-journal"];

    static FileStream? TryOpen(string path)
    {
        try
        {
            return Open(path, FileMode.Open);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static FileStream Open(string path, FileMode mode) =>
        PrivateFiles.Open(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
}
