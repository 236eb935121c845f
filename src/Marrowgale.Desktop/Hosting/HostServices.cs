using Marrowgale.Game;
using Marrowgale.Server;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>The game's outside services on a desktop: the stand-ins, HTTP, and unless one is named, the server.</summary>
public sealed class HostServices : IDisposable
{
    readonly EmbeddedServer server;
    readonly HttpTransport http;
    readonly KeySignIn signIn;

    public HostServices(Settings settings, WorldStack worlds, ILogger log)
    {
        server = new EmbeddedServer(
            new AccountServerOptions { DataFolder = settings.DataFolder, LoggerFactory = new OneLog(log) }
        );
        http = new HttpTransport(server.BaseUrlAsync);
        signIn = new KeySignIn(settings.DataFolder, TimeProvider.System);
        Services = new GameServices
        {
            Http = http,
            SignIn = settings.Fault is { } fault
                ? new HeldSignIn($"{fault} Mend or remove the file, then restart the game.")
                : signIn,
            Ads = new CardAdvertising(worlds),
            Analytics = new LoggedAnalytics(),
            DataFolder = settings.DataFolder,
            Settings = new() { ServerUrl = settings.Server?.GetLeftPart(UriPartial.Path).TrimEnd('/') ?? "" },
        };
    }

    public GameServices Services { get; }

    public void Dispose()
    {
        // The server goes first, so that it still answers what the game has just asked.
        server.Dispose();
        http.Dispose();
        signIn.Dispose();
    }

    /// <summary>Lets the server write into the game's log.</summary>
    sealed class OneLog(ILogger log) : ILoggerFactory
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
