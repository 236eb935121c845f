using Marrowgale.Server;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Marrowgale.Playtest;

/// <summary>How a <see cref="HeadlessGame"/> is set up. The defaults suit a test.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>An error is thrown instead of being logged and counted.</summary>
    public bool Strict { get; init; } = true;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Prepares the account on the server before the game signs in.</summary>
    public Action<Account>? Account { get; init; }

    /// <summary>Left out, the game gets a temporary folder that goes when it is disposed of.</summary>
    public string? DataFolder { get; init; }

    public ManualClock? Clock { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>For the tool's verbs: errors are printed and counted, and the game goes on.</summary>
    public static HeadlessOptions Lenient { get; } =
        new() { Strict = false, Logger = new TextLog(LogLevel.Warning, Console.Error) };
}
