/*
 * Acts as factory and logger in one: CreateLogger returns this same instance for each category, so
 * lines from different threads meet in one concurrent queue, which Text joins for a test to
 * search.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Server.Tests;

/// <summary>Keeps every line of every level.</summary>
public sealed class RecordingLog : ILoggerFactory, ILogger
{
    readonly ConcurrentQueue<string> lines = new();

    public string Text => string.Join('\n', lines);

    public void Log<T>(
        LogLevel level,
        EventId id,
        T state,
        Exception? fault,
        Func<T, Exception?, string> format
    ) => lines.Enqueue($"{format(state, fault)} {fault}");

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<T>(T state)
        where T : notnull => null;

    public ILogger CreateLogger(string category) => this;

    public void AddProvider(ILoggerProvider provider) { }

    /// <summary>
    /// Keeps the lines, so Text can still be read afterwards.
    /// </summary>
    public void Dispose() { }
}
