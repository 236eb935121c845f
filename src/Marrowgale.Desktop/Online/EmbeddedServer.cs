using Marrowgale.Server;
using Microsoft.Extensions.Logging;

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
                start = Task.Run(StartAsync);
            return start;
        }
    }

    public async Task<string> BaseUrlAsync() => (await RunningAsync().ConfigureAwait(false)).BaseUrl;

    /// <summary>Waits until the requests in hand are answered and the database is closed.</summary>
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    /// <summary>
    /// Whatever keeps the server from starting is put in words for the player, since the game can only show them and
    /// try again; what the server does not foresee goes to the log whole.
    /// </summary>
    async Task<AccountServer> StartAsync()
    {
        try
        {
            return await AccountServer.StartAsync(options).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not AccountServerException)
        {
            options
                .LoggerFactory.CreateLogger<EmbeddedServer>()
                .LogError(error, "The account server failed.");
            throw new AccountServerException(
                $"The account server cannot start: {error.GetBaseException().Message}",
                error
            );
        }
    }

    async Task StopAsync()
    {
        if (start is null)
            return;
        await ((Task)start).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (start.IsCompletedSuccessfully)
            await (await start).DisposeAsync();
    }
}
