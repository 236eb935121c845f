using Marrowgale.Protocol;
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

    /// <summary>
    /// Takes the first name that no running copy holds, and makes the other logs and the crash reports that an
    /// older version left open to others private.
    /// </summary>
    public static LogFile Open(string folder, bool verbose)
    {
        FileStream? file = null;
        for (int copy = 1; copy <= Copies && file is null; copy++)
            file = TryCreate(folder, copy == 1 ? "marrowgale.log" : $"marrowgale-{copy}.log");
        var log = new LogFile(file, verbose);
        try
        {
            foreach (var link in PrivateFiles.ClaimAll(folder, "marrowgale*.log", $"{CrashReport.Prefix}*"))
                log.Logger.LogWarning("{Refusal}", link.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be read, and the log has already gone to the terminal.
        }
        return log;
    }

    public void Dispose() => file?.Dispose();

    static FileStream? TryCreate(string folder, string name)
    {
        try
        {
            PrivateFiles.MakeFolder(folder);
            // Elsewhere than on Windows only None keeps a second writer out, and it hinders no viewer.
            return PrivateFiles.Open(
                Path.Combine(folder, name),
                FileMode.Create,
                FileAccess.Write,
                OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None,
                bufferSize: 0
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
