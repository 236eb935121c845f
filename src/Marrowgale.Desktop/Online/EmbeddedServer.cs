using Marrowgale.Server;

namespace Marrowgale.Desktop;

/// <summary>The account server inside the game's own process. It starts when it is first needed, on another thread.</summary>
public sealed class EmbeddedServer(AccountServerOptions options) : IDisposable
{
    readonly Lock gate = new();
    Task<AccountServer>? start;

    /// <summary>After a failed start it tries anew, so that the player can mend the cause and go on.</summary>
    public Task<AccountServer> RunningAsync()
    {
        lock (gate)
        {
            if (start is null or { IsFaulted: true })
                start = Task.Run(() => AccountServer.StartAsync(options));
            return start;
        }
    }

    public async Task<string> BaseUrlAsync() => (await RunningAsync().ConfigureAwait(false)).BaseUrl;

    /// <summary>Waits until the requests in hand are answered and the database is closed.</summary>
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    async Task StopAsync()
    {
        if (start is null)
            return;
        await ((Task)start).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (start.IsCompletedSuccessfully)
            await (await start).DisposeAsync();
    }
}
