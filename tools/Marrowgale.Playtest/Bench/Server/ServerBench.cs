/*
 * Compares the account server's rate of purchases with the rate of bare commits, and reports the
 * median ratio. Both servers run in this process and are asked over loopback HTTP by the same
 * number of clients. Each client first gets an account of its own among many strangers; then
 * rounds against the floor and the real server alternate, and the first few are dropped as
 * warm-up.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>Purchases a second from many clients on a large database, against a <see cref="BareEndpoint"/>.</summary>
static class ServerBench
{
    const int Accounts = 100_000;
    const int Clients = 16;
    const int WarmUpRounds = 4;

    /// <summary>Gold for diamonds, which has no daily limit.</summary>
    const int Product = 301;

    static readonly TimeSpan RoundLength = TimeSpan.FromSeconds(1);

    public static void Measure(Figures figures) => MeasureAsync(figures).GetAwaiter().GetResult();

    static async Task MeasureAsync(Figures figures)
    {
        // Declared first and so disposed of last, after both servers have let go of their database
        // files in it.
        using var folder = new ScratchFolder();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        await using var server = await AccountServer.StartAsync(new() { DataFolder = folder.Root });
        await using var bare = new BareEndpoint(folder.PathOf("bare.db"));
        // One address repeated for each client, so that the floor meets as many parallel requests
        // as the real server.
        string[] counts = [.. Enumerable.Repeat(await bare.StartAsync(), Clients)];
        string[] purchases = new string[Clients];
        for (int i = 0; i < Clients; i++)
        {
            // In turns, so that the clients' rows lie all over the file.
            var strangers = Enumerable.Range(0, Accounts / Clients);
            // With 100,000 accounts and 16 clients, 6,250 strangers go in before each client's own
            // account.
            server.Accounts.Edit(strangers.Select(_ => RandomNumberGenerator.GetHexString(122)), _ => { });
            purchases[i] =
                $"{server.BaseUrl}/buyProduct?id={Product}&token={await SignInAsync(http, server)}";
        }

        List<(double Floor, double Real)> rounds = [];
        for (int i = 0; i < WarmUpRounds + 7; i++)
            rounds.Add((await RateAsync(http, counts), await RateAsync(http, purchases)));
        // Of the 11 rounds, the last 7 count. Each keeps its two rates together, so that the ratio
        // compares neighbouring seconds and a slow spell of the machine weighs on both.
        rounds.RemoveRange(0, WarmUpRounds);
        figures.AtLeast(
            0.6,
            "serverToFloor",
            rounds.Median(round => round.Real / round.Floor),
            $"{rounds.Median(round => round.Real):F0} a second against {rounds.Median(round => round.Floor):F0}"
        );
    }

    static async Task<string> SignInAsync(HttpClient http, AccountServer server)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The same key names the account here and signs the code below, so the token belongs to
        // the account that holds these diamonds.
        server.Accounts.Edit(SignInCode.PublicKeyOf(key), account => account.Diamond = 100_000_000);
        string code = SignInCode.Create(key, TimeProvider.System.GetUtcNow());
        string reply = await http.GetStringAsync($"{server.BaseUrl}/auth?code={code}");
        return JsonSerializer.Deserialize(reply, ProtocolJson.Default.ServerTokenResult)!.token!;
    }

    /// <summary>Each client repeats its request, one at a time.</summary>
    static async Task<double> RateAsync(HttpClient http, string[] urls)
    {
        var clock = Stopwatch.StartNew();
        int[] answered = await Task.WhenAll(urls.Select(RepeatAsync));
        // Requests begun just before the end still finish and count, so the sum is divided by the
        // time that really passed, not by the nominal second.
        return answered.Sum() / clock.Elapsed.TotalSeconds;

        async Task<int> RepeatAsync(string url)
        {
            int count = 0;
            for (; clock.Elapsed < RoundLength; count++)
            {
                string reply = await http.GetStringAsync(url);
                // A refusal could come back faster than a purchase and flatter the rate, so it
                // ends the measurement instead. The bare endpoint's reply has the same empty error
                // field.
                if (!reply.Contains("\"error\":\"\"", StringComparison.Ordinal))
                    throw new InvalidOperationException($"A request was refused: {reply}");
            }
            return count;
        }
    }
}
