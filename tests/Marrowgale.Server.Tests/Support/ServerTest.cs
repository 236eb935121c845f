/*
 * Base for tests against a running server. xUnit makes a new instance for each test and awaits
 * InitializeAsync before it and DisposeAsync after it, so folder, clock, log and key are not
 * shared between tests. Restart replaces only Server: the new one opens the same folder with the
 * same clock and log.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Marrowgale.Server.Tests;

/// <summary>Gives each test a real server on a real file, a manual clock and a signed-in player.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>A handful of gold, for 20 diamonds.</summary>
    protected const string BuyGold = "/buyProduct?id=301";

    protected string Folder { get; } = Directory.CreateTempSubdirectory("marrowgale-").FullName;
    protected TestClock Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    protected RecordingLog Log { get; } = new();
    protected ECDsa Key { get; } = Client.NewKey();
    protected AccountServer Server { get; private set; } = null!;
    protected Client Game { get; private set; } = null!;

    protected string DatabasePath => Path.Combine(Folder, AccountServer.DatabaseFileName);

    protected AccountServerOptions Options =>
        new()
        {
            DataFolder = Folder,
            Time = Clock,
            RandomSeed = 1,
            LoggerFactory = Log,
        };

    public async Task InitializeAsync()
    {
        Server = await AccountServer.StartAsync(Options);
        Game = await SignIn(Key);
    }

    public async Task DisposeAsync()
    {
        // The server goes first, since its database lies in the folder that is deleted last.
        await Server.DisposeAsync();
        Key.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// The lambda reads Server anew on each request, so clients signed in before a restart reach
    /// the server that replaced it.
    /// </summary>
    protected Task<Client> SignIn(ECDsa key) => Client.SignIn(() => Server.BaseUrl, key, Clock.GetUtcNow());

    protected void Prepare(Action<Account> change) =>
        Server.Accounts.Edit(SignInCode.PublicKeyOf(Key), change);

    /// <summary>Runs SQL on the database from outside the server, and gives the first value that it yields.</summary>
    protected object? Tamper(string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep it open and could block deleting the folder.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    protected async Task Start() => Server = await AccountServer.StartAsync(Options);

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await Start();
    }
}
