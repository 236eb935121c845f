/*
 * Signs in over HTTP with codes made from a key and a time, and uses the token that comes back to
 * reach the key's account. The tests share the base class's server, key and clock, and they age
 * codes and tokens by moving that clock. Restarts in the middle show what outlives the running
 * server.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Marrowgale.Server.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task A_key_finds_its_own_account_again_and_no_other()
    {
        await Game.Do("/enterGame");
        await Restart();
        using var stranger = Client.NewKey();

        // A new account holds 30 energy and an entry costs 5, so 25 marks the account that played
        // and 30 one made for the stranger's key.
        Assert.Equal(25, (await Game.Extra()).energy);
        Assert.Equal(25, (await (await SignIn(Key)).Extra()).energy);
        Assert.Equal(30, (await (await SignIn(stranger)).Extra()).energy);
    }

    [Fact]
    public async Task Forged_stale_and_replayed_codes_are_turned_away()
    {
        var now = Clock.GetUtcNow();
        // At exactly 300 seconds old a code still passes; the list below has 301 seconds refused
        // on either side of now.
        var spent = SignInCode.Create(Key, now.AddMinutes(-5));
        Assert.Equal(HttpStatusCode.OK, await Game.Status($"/auth?code={spent}"));
        await Restart();

        using var thief = Client.NewKey();
        using var wrongCurve = ECDsa.Create(ECCurve.NamedCurves.nistP384);
        var good = SignInCode.Create(Key, now).Split('.');
        // Swaps one dot-separated field of a valid code and keeps the rest, so a refusal can only
        // come from that field.
        string With(int field, string value) =>
            string.Join('.', good.Select((own, i) => i == field ? value : own));
        string[] codes =
        [
            spent,
            spent + "==",
            SignInCode.Create(Key, now.AddSeconds(-301)),
            SignInCode.Create(Key, now.AddSeconds(301)),
            SignInCode.Create(wrongCurve, now),
            SignInCode.Create(thief, now).Replace(SignInCode.PublicKeyOf(thief), good[0]),
            With(0, "AAAA"),
            With(0, "!"),
            With(1, $"{now.ToUnixTimeSeconds() + 1}"),
            With(1, $"{long.MaxValue}"),
            With(2, new string('A', 22)),
            With(3, ""),
            "...",
            "",
            new string('x', 4000),
        ];
        // The code stands on both sides of the comparison so that a failure names the one that got
        // through.
        foreach (var code in codes)
            Assert.Equal(
                (code, HttpStatusCode.Unauthorized),
                (code, await Game.Status($"/auth?code={code}"))
            );
        // The unaltered code still signs in, so refusing its altered copies did not mark it as
        // spent.
        Assert.Equal(HttpStatusCode.OK, await Game.Status($"/auth?code={string.Join('.', good)}"));
    }

    [Fact]
    public async Task Only_a_token_given_out_within_thirty_days_is_accepted()
    {
        // One second short of thirty days the token passes; the next second makes its age exactly
        // thirty days, which is too old.
        Clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, await Game.Status("/store"));
        Clock.Advance(TimeSpan.FromSeconds(1));

        foreach (var token in new[] { Game.Token, "", "guess", "%00%ff'" })
        foreach (var path in new[] { "/main", "/store", "/themeLevelAward", "/settle" })
            Assert.Equal(
                HttpStatusCode.Unauthorized,
                await new Client(() => Server.BaseUrl, token).Status(path)
            );
    }

    [Fact]
    public async Task Tokens_and_codes_reach_neither_the_log_nor_the_file()
    {
        var code = SignInCode.Create(Key, Clock.GetUtcNow());
        await Game.Status($"/auth?code={code}");
        await Game.Refused("/buyTalent", "bad id");
        await Server.DisposeAsync();

        // Latin-1 maps each byte to one character, so ASCII text can be found in a binary file.
        // Finding the path first shows that the search covers real content.
        var kept = Log.Text + await File.ReadAllTextAsync(DatabasePath, Encoding.Latin1);
        Assert.Contains("/buyTalent", kept);
        Assert.DoesNotContain(Game.Token, kept);
        Assert.DoesNotContain(code, kept);
    }

    [Fact]
    public async Task With_a_certificate_the_server_speaks_https()
    {
        using var made = new CertificateRequest(
            "CN=localhost",
            Key,
            HashAlgorithmName.SHA256
        ).CreateSelfSigned(Clock.GetUtcNow().AddYears(-9), Clock.GetUtcNow());
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        // Port 0 lets the system pick a free port, so the address is read back from BaseUrl. The
        // other options carry over, and this second server accepts the first one's token.
        await using var secure = await AccountServer.StartAsync(
            Options with
            {
                Urls = "https://127.0.0.1:0",
                Certificate = certificate,
            }
        );
        // A self-signed certificate fails the normal chain check, so the callback accepts this one
        // by equality and no other.
        using var http = new HttpClient(
            new HttpClientHandler
            {
                UseProxy = false,
                ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown),
            }
        );

        Assert.Contains("gold", await http.GetStringAsync($"{secure.BaseUrl}/main?token={Game.Token}"));
    }
}
