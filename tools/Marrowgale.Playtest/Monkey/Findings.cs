using Microsoft.Extensions.Logging;

namespace Marrowgale.Playtest;

/// <summary>What went wrong under the monkey. It is the game's log too, and prints each kind of defect once.</summary>
/// <param name="folder">Where a picture of each finding goes, if anywhere.</param>
sealed class Findings(string? folder) : ILogger
{
    readonly HashSet<string> known = [];

    public int Errors { get; private set; }
    public int Stuck { get; private set; }

    /// <summary>Warnings tell of trouble outside the game, so on a sound network each one is a defect.</summary>
    public bool ExpectsWarnings { get; set; }

    public HeadlessGame? Game { get; set; }

    public void Flag(string defect)
    {
        Errors++;
        if (Print(defect))
            Photograph();
    }

    public void GotStuck(string reason)
    {
        Stuck++;
        if (Print($"Stuck: {reason}"))
            Photograph();
    }

    public bool IsEnabled(LogLevel logLevel) =>
        logLevel > (ExpectsWarnings ? LogLevel.Warning : LogLevel.Information);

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
        Errors++;
        Print($"{formatter(state, exception)} {exception}");
    }

    bool Print(string defect)
    {
        if (!known.Add(defect))
            return false;
        string requests = string.Join(' ', Game?.Network.Paths.TakeLast(4) ?? []);
        Console.Error.WriteLine($"#{known.Count} at {Game?.Seconds:0.0} s, after {requests}: {defect}");
        return true;
    }

    void Photograph()
    {
        if (folder is not null)
            Game?.Screenshot(Path.Combine(folder, $"finding-{known.Count}.png"));
    }
}
