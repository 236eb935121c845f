using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Marrowgale.Protocol;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>Tells the player of an error that ends the game, and keeps what a developer needs to find it.</summary>
public static class CrashReport
{
    /// <summary>What the name of every report begins with.</summary>
    public const string Prefix = "crash-";

    /// <summary>The version of the game and what it runs on.</summary>
    public static string Build =>
        $"Marrowgale {typeof(CrashReport).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}"
        + $" on {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.OSDescription}";

    public static void Show(Exception error, LogFile log)
    {
        string message = Record(error, log);
        Console.Error.WriteLine(message);
        GameWindow.ShowError(message);
    }

    /// <summary>Logs the error and saves a report, which the next run will not overwrite. Returns the words for the player.</summary>
    public static string Record(Exception error, LogFile log)
    {
        log.Logger.LogCritical(error, "The game crashed.");
        string message = $"Marrowgale had to stop: {Cause(error).Message}";
        if (log.Location is not { } logPath)
            return message;

        message += $"\n\nThe log is in {logPath}";
        string report = Path.Combine(
            Path.GetDirectoryName(logPath)!,
            $"{Prefix}{TimeProvider.System.GetUtcNow():yyyyMMdd-HHmmss}.txt"
        );
        try
        {
            using (
                var file = new StreamWriter(
                    PrivateFiles.Open(report, FileMode.Create, FileAccess.Write),
                    Encoding.UTF8
                )
            )
                file.Write($"{Build}\n\n{error}\n");
            return $"{message}\nA report is in {report}";
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            return message;
        }
    }

    /// <summary>Looks through the runtime's wrappers only: our own add what the player needs, such as a file's name.</summary>
    static Exception Cause(Exception error) =>
        error is AggregateException or TypeInitializationException or TargetInvocationException
        && error.InnerException is { } inner
            ? Cause(inner)
            : error;
}
