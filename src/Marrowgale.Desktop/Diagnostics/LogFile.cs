using Marrowgale.Server;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>The log of this run. Nothing that the disk does to it can stop the game.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>How many copies of the game get a log in one folder.</summary>
    const int Copies = 4;

    readonly FileStream? file;

    LogFile(FileStream? file, bool verbose)
    {
        this.file = file;
        List<TextWriter> writers = [];
        if (file is not null)
            writers.Add(new StreamWriter(file));
        if (verbose || file is null)
            writers.Add(Console.Error);
        Logger = new TextLog(verbose ? LogLevel.Debug : LogLevel.Information, [.. writers]);
    }

    public ILogger Logger { get; }

    /// <summary>Null if no file could be written; the lines then go to the terminal.</summary>
    public string? Location => file?.Name;

    /// <summary>Takes the first name that no running copy holds.</summary>
    public static LogFile Open(string folder, bool verbose)
    {
        FileStream? file = null;
        for (int copy = 1; copy <= Copies && file is null; copy++)
            file = TryCreate(folder, copy == 1 ? "marrowgale.log" : $"marrowgale-{copy}.log");
        return new LogFile(file, verbose);
    }

    public void Dispose() => file?.Dispose();

    static FileStream? TryCreate(string folder, string name)
    {
        try
        {
            PrivateFolder.Create(folder);
            var options = PrivateFolder.Options(FileMode.Create, FileAccess.Write);
            // Elsewhere than on Windows only None keeps a second writer out, and it hinders no viewer.
            options.Share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
            options.BufferSize = 0;
            string path = Path.Combine(folder, name);
            var file = new FileStream(path, options);
            // The mode is given only to a new file, and an older version left its log readable by all.
            PrivateFolder.Restrict(path);
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
