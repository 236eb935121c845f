/*
 * Runs HttpTransport against a real AccountServer, first while it is up and then at the same
 * address once it has been disposed.
 */
using Marrowgale.Server;

namespace Marrowgale.Desktop.Tests;

/// <summary>What the game is handed of each answer, for it sorts answers from no answer by that alone.</summary>
public sealed class HttpTransportTests
{
    [Fact]
    public async Task A_status_comes_with_its_number_and_the_servers_reason_and_no_answer_with_neither()
    {
        using var folder = new Playtest.ScratchFolder();
        string url;
        await using (var server = await AccountServer.StartAsync(new() { DataFolder = folder.Root }))
        {
            url = server.BaseUrl;
            using var transport = new HttpTransport(() => Task.FromResult(url));

            var unknown = await transport.GetAsync("/nothing?token=x");
            // A 404 and the 401 below both fail, but only the 401 may set Unauthorized.
            Assert.Equal((false, 404, false), (unknown.Succeeded, unknown.Status, unknown.Unauthorized));
            Assert.Contains("unknown request", unknown.Body);

            var stranger = await transport.GetAsync("/main?token=nobody");
            Assert.Equal((false, 401, true), (stranger.Succeeded, stranger.Status, stranger.Unauthorized));
            Assert.Contains("bad token", stranger.Body);
        }

        // The server's block has ended, so nothing answers at that address any more; status 0 with
        // an empty body stands for that. The first transport went with the block too, hence a new
        // one.
        using var after = new HttpTransport(() => Task.FromResult(url));
        var gone = await after.GetAsync("/main?token=nobody");
        Assert.Equal((false, 0, ""), (gone.Succeeded, gone.Status, gone.Body));
    }
}
