using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Server;

/// <summary>A running account server. Disposing it finishes the requests in flight and closes the database.</summary>
public sealed class AccountServer : IAsyncDisposable
{
    public const string DatabaseFileName = "accounts.db";

    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly WebApplication app;
    readonly Database database;
    readonly ServerClock clock;
    bool disposed;

    AccountServer(WebApplication app, Database database, ServerClock clock, AccountEditor accounts)
    {
        this.app = app;
        this.database = database;
        this.clock = clock;
        Accounts = accounts;
        BaseUrl = app.Urls.First();
    }

    /// <summary>The first address listened on, with its real port and without a closing slash.</summary>
    public string BaseUrl { get; }

    public AccountEditor Accounts { get; }

    /// <exception cref="AccountServerException">A table, the database or an address cannot be used.</exception>
    public static async Task<AccountServer> StartAsync(AccountServerOptions options)
    {
        var log = options.LoggerFactory.CreateLogger<AccountServer>();
        var tables = Tables.Load(options.AssetsFolder);
        var random = new Random(options.RandomSeed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        var database = Database.Open(Path.Combine(options.DataFolder, DatabaseFileName));
        var accounts = new AccountRows(database);
        var clock = new ServerClock(database, options.Time, options.Machine);
        // Its steady clock counts from now on, before the first request comes. This writes nothing, so that a server
        // on a full disk can still show what it keeps.
        try
        {
            database.Transact(clock.Start);
        }
        catch (AccountServerException)
        {
            database.Dispose();
            throw;
        }
        var service = new AccountService(database, accounts, tables, clock, random);

        var app = BuildHost(options);
        app.Run(new RequestHandler(service, tables, log).HandleAsync);
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (Exception error)
            when (error
                    is IOException
                        or SocketException
                        or InvalidOperationException
                        or FormatException
                        or ArgumentException
            )
        {
            await app.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
            throw new AccountServerException($"Cannot listen on {options.Urls}: {error.Message}", error);
        }

        log.LogInformation("Account server listening on {Urls}", string.Join(' ', app.Urls));
        return new AccountServer(
            app,
            database,
            clock,
            new AccountEditor(database, accounts, tables.Economy, clock)
        );
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, true))
            return;
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        try
        {
            // The next start goes on from here, even if the wall clock has meanwhile been set back.
            database.Transact(clock.WriteDown);
        }
        catch (AccountServerException)
        {
            // The requests have already said what is wrong with the file.
        }
        database.Dispose();
    }

    // The host is given no logger on purpose: it would log request lines, and those hold tokens and codes.
    static WebApplication BuildHost(AccountServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .UseUrls(options.Urls)
            .ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        if (options.Certificate is { } certificate)
        {
            builder
                .WebHost.UseKestrelHttpsConfiguration()
                .ConfigureKestrel(kestrel =>
                    kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate)
                );
        }
        return builder.Build();
    }

    /// <summary>Replaces the host's own lifetime, which would take Ctrl+C away from the program around it.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
