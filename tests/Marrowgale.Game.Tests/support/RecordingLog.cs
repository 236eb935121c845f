/*
 * Collects log lines in one in-memory writer, which Text and Errors read afresh at each use.
 */
using Marrowgale.Desktop;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Game.Tests;

/// <summary>Keeps a game's log, debug lines included.</summary>
public sealed class RecordingLog
{
    readonly StringWriter written = new();

    public ILogger Logger => field ??= new TextLog(LogLevel.Debug, written);

    public string Text => written.ToString();

    /// <summary>
    /// Judges line by line, by the level mark.
    /// </summary>
    public IEnumerable<string> Errors =>
        Text.Split('\n').Where(line => line.Contains($" {LogLevel.Error}: "));
}
