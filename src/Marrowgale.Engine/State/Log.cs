using Microsoft.Extensions.Logging;

namespace Marrowgale.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    /// <summary>Whether debug lines are kept.</summary>
    public static bool IsVerbose => World.CurrentOrNull?.Options.Logger.IsEnabled(LogLevel.Debug) ?? false;

    public static void Debug(string line)
    {
        if (IsVerbose)
            Write(LogLevel.Debug, line, null);
    }

    /// <summary>An interpolated line is not even built unless the log is verbose.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (IsVerbose)
            Write(LogLevel.Debug, line.Finish(), null);
    }

    public static void Info(string line) => Write(LogLevel.Information, line, null);

    /// <summary>Something outside the game went wrong: the network, the disk, a reply.</summary>
    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    /// <summary>A defect of the game itself. It is counted, and it fails a test.</summary>
    public static void Error(string line, Exception? cause = null)
    {
        var world = World.Current;
        world.ErrorCount++;
        Write(LogLevel.Error, line, cause);
        if (world.Options.Strict)
            throw new InvalidOperationException(line, cause);
    }

    static void Write(LogLevel level, string line, Exception? cause) =>
        World.CurrentOrNull?.Options.Logger.Log(level, default, line, cause, static (text, _) => text);
}
