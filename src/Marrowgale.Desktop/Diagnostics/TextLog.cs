/*
 * Formats each line once and hands it to every writer in turn, skipping levels below the least
 * one.
 */
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>A log of plain lines. It never throws: a line that cannot be written is dropped.</summary>
public sealed class TextLog(LogLevel least, params TextWriter[] writers) : ILogger
{
    readonly Lock writing = new();

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        string line =
            $"{TimeProvider.System.GetUtcNow():HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}";
        if (exception is not null)
            line += Environment.NewLine + exception;

        // One lock spans all the writers, so lines from different threads neither mix nor differ
        // in order between writers.
        lock (writing)
        {
            foreach (var writer in writers)
            {
                // The catch sits inside the loop, so a writer that fails, on a full disk for
                // example, does not keep the line from the others.
                try
                {
                    writer.WriteLine(line);
                    writer.Flush();
                }
                catch (IOException) { }
            }
        }
    }
}
