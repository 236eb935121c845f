using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Marrowgale.Server;

/// <summary>Everything that the server takes from outside.</summary>
public sealed record AccountServerOptions
{
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Where the database lies. It is created if missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = FreeLoopbackPort;

    /// <summary>Needed for https addresses.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>The folder that holds the tables, in "Data" and "Server".</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// The wall clock, and a steady clock that should count while the machine sleeps. One that is also an
    /// <see cref="IBootClock"/> lets the server count across its stops exactly.
    /// </summary>
    public TimeProvider Time { get; init; } = MachineClock.Instance;

    /// <summary>The machine whose wall clock <see cref="Time"/> reads. Servers on others may have theirs set otherwise.</summary>
    public string Machine { get; init; } = Environment.MachineName;

    /// <summary>Makes chests and compounds repeatable. Tokens never depend on it.</summary>
    public int? RandomSeed { get; init; }

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;
}
