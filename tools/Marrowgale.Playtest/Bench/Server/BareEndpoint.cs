/*
 * Answers each HTTP request on a loopback port after one durable SQLite update, which gives the
 * least that a server with a commit per request can cost. The constructor prepares the database
 * and the pipeline, StartAsync begins to listen, and each request then passes through AnswerAsync,
 * where all of them share one connection and one command.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Marrowgale.Playtest;

/// <summary>The server's floor: it answers any request by committing one small row, as durably as the real one.</summary>
sealed class BareEndpoint : IAsyncDisposable
{
    /// <summary>
    /// Admits one request at a time, since the connection and the command are shared and not made
    /// for concurrent use.
    /// </summary>
    readonly SemaphoreSlim gate = new(1);
    readonly SqliteConnection connection;
    readonly SqliteCommand count;
    readonly WebApplication app;

    public BareEndpoint(string file)
    {
        connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var setUp = new SqliteCommand(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE counter (value INTEGER);
            INSERT INTO counter VALUES (0);
            """,
            connection
        );
        setUp.ExecuteNonQuery();
        count = new SqliteCommand("UPDATE counter SET value = value + 1", connection);

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(Server.AccountServerOptions.FreeLoopbackPort);
        app = builder.Build();
        app.Run(AnswerAsync);
    }

    /// <returns>Its address.</returns>
    public async Task<string> StartAsync()
    {
        await app.StartAsync();
        return app.Urls.First();
    }

    public async ValueTask DisposeAsync()
    {
        // Requests use the command and the connection, so the web server has to stop before these
        // are disposed of.
        await app.StopAsync();
        await app.DisposeAsync();
        count.Dispose();
        connection.Dispose();
    }

    async Task AnswerAsync(HttpContext http)
    {
        await gate.WaitAsync();
        try
        {
            count.ExecuteNonQuery();
        }
        finally
        {
            gate.Release();
        }
        await http.Response.WriteAsync("""{"error":""}""");
    }
}
