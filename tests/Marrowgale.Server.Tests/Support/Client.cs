/*
 * Plays the part of the game over HTTP: SignIn trades a code made from a key and a time for a
 * token, and the Client built from it adds that token to each request in Send. Text insists on
 * status 200 and a no-store header, and Get, Error, Do and Refused all read through it, so a
 * failure at the HTTP level fails the test there. Status goes straight to Send, for tests that
 * expect another code.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowgale.Server.Tests;

/// <summary>One signed-in copy of the game, as far as the server can tell.</summary>
public sealed class Client(Func<string> baseUrl, string token)
{
    /// <summary>
    /// Shared by all clients, and without a proxy, so that proxy settings on the machine cannot
    /// divert requests.
    /// </summary>
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Token => token;

    public static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public static async Task<Client> SignIn(Func<string> baseUrl, ECDsa key, DateTimeOffset now)
    {
        var reply = await Http.GetStringAsync(
            $"{baseUrl()}/auth?type=google&code={SignInCode.Create(key, now)}"
        );
        return new Client(baseUrl, Parse<ServerTokenResult>(reply).token!);
    }

    /// <summary>The query of a settle, by default for a lost run of the first stage that brought nothing.</summary>
    public static string Settle(
        int theme = 1,
        int level = 1,
        bool won = false,
        int wave = 1,
        int gold = 0,
        string loot = ""
    ) =>
        $"/settle?gold={gold}&themeId={theme}&themeLevel={level}&through={(won ? 1 : 0)}&themeLevelMonsterTime={wave}{loot}";

    public static string Compound(int first, int second, int third, string ratio = "1") =>
        $"/equipUpQuality?serialNumber1={first}&serialNumber2={second}&serialNumber3={third}&ratio={ratio}";

    /// <summary>
    /// The address is asked for on each request, so a client follows a server that comes back at
    /// another one. "/main" becomes "/main?token=…", while a request that already has a query gets
    /// "&amp;token=…".
    /// </summary>
    public Task<HttpResponseMessage> Send(string request) =>
        Http.GetAsync($"{baseUrl()}{request}{(request.Contains('?') ? '&' : '?')}token={token}");

    public async Task<HttpStatusCode> Status(string request)
    {
        using var response = await Send(request);
        return response.StatusCode;
    }

    public async Task<string> Text(string request)
    {
        using var response = await Send(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.True(response.Headers.CacheControl?.NoStore);
        return await response.Content.ReadAsStringAsync();
    }

    public async Task<T> Get<T>(string request) => Parse<T>(await Text(request));

    public Task<PlayerData> Player() => Get<PlayerData>("/main");

    public async Task<PlayerExtraData> Extra() => (await Player()).extra!;

    /// <summary>The reply's error, read from where the game reads it. Empty on success.</summary>
    public async Task<string> Error(string request)
    {
        var reply = JsonNode.Parse(await Text(request))!;
        // A refusal still arrives with status 200, so only this field tells it from success;
        // purchases nest it under "ret".
        return (request.StartsWith("/buyProduct") ? reply["ret"]! : reply)["error"]!.GetValue<string>();
    }

    public async Task Do(params string[] requests)
    {
        // The request is part of both tuples so that a failure names which one was refused.
        foreach (var request in requests)
            Assert.Equal((request, ""), (request, await Error(request)));
    }

    /// <summary>Asserts the refusal, and that it left the account as it was.</summary>
    public async Task Refused(string request, string reason)
    {
        var before = await Text("/main");
        Assert.Equal((request, reason), (request, await Error(request)));
        Assert.Equal(before, await Text("/main"));
    }

    public static T Parse<T>(string json) =>
        (T)JsonSerializer.Deserialize(json, typeof(T), ProtocolJson.Default)!;
}
