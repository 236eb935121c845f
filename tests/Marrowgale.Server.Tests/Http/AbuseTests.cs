/*
 * Sends malformed, unsupported, simultaneous and random requests to the account server and checks
 * that what is refused leaves the account as it was. The tests with fixed requests share the
 * client Game, while the random one has PlayAsync sign in with a new key for each generated
 * sequence. Proof mostly comes from reading the account back afterwards, often as the whole text
 * of /main, since an error message alone would not show what had been written.
 */
using System.Net;
using CsCheck;
using static Marrowgale.Server.Tests.Client;

namespace Marrowgale.Server.Tests;

public sealed class AbuseTests : ServerTest
{
    [Fact]
    public async Task Every_parameter_refuses_every_bad_value()
    {
        string[] requests =
        [
            Settle(loot: "&equip_id1=1&equip_quality1=1&drawing_type1=1&drawing_amount1=1"),
            Compound(1, 2, 3),
            "/useEquip?serialNumber=1",
            "/unuseEquip?serialNumber=1",
            "/resolveEquip?serialNumber=1",
            "/getThemeLevelAward?id=1",
            "/buyTalent?id=1&level=1",
            "/updateTutorial?step=1",
            BuyGold,
        ];
        // Each value has to be wrong for each parameter above. That is why 0.7 is here and not
        // 0.5, which the random test sends as a ratio. 2147483648 is one more than an int can
        // hold.
        string[] values =
        [
            "",
            "-1",
            "0.7",
            "1e3",
            "x",
            "%201",
            "%ff",
            "%D9%A1",
            "2147483648",
            new string('9', 2000),
            // A number is the digits that the game writes, nothing around them and no second spelling.
            "1%00",
            "1%00%00",
            "1%20",
            "1%0A",
            "+1",
            "%2B1",
            "01",
            "00",
        ];
        // Entering comes before the snapshot, because it may change the account itself; from here
        // to the second reading of /main nothing may.
        await Game.Do("/enterGame");
        var before = await Game.Text("/main");
        // A request without a run is an older game's, so the run is tried only with bad values.
        foreach (var request in new[] { Settle(), "/resurgenced?count=1" })
        foreach (var value in values)
            Assert.Equal((value, "bad run"), (value, await Game.Error($"{request}&run={value}")));

        foreach (var request in requests.Select(request => request.Split('?')))
        {
            var pairs = request[1].Split('&');
            foreach (var pair in pairs)
            {
                var key = pair.Split('=')[0];
                var rest = $"{request[0]}?{string.Join('&', pairs.Except([pair]))}";
                // Tries the parameter missing, given twice, and with each bad value, while the
                // others stay good. For level in "/buyTalent?id=1&level=1" the rest is
                // "/buyTalent?id=1", followed by nothing, by "&level=1&level=1", or by "&level=-1"
                // and so on. The answer must be "bad level" each time, so the error has to name
                // the parameter at fault.
                string[] endings = ["", $"&{pair}&{pair}", .. values.Select(value => $"&{key}={value}")];
                foreach (var ending in endings)
                    Assert.Equal($"bad {key}", await Game.Error(rest + ending));
            }
        }

        Assert.Equal(before, await Game.Text("/main"));
        // From here on the numbers are properly written and are refused for what they name.
        await Game.Refused("/updateTutorial?step=5", "bad step");
        await Game.Refused(Settle(loot: "&drawing_type1=0&drawing_amount1=1"), "bad drawing_type1");
        // Loot is numbered from 1, so a second piece without a first is reported as a bad first
        // one.
        await Game.Refused(Settle(loot: "&equip_id2=1&equip_quality2=1"), "bad equip_id1");
        await Game.Refused("/buyProduct?id=999", "unknown product");
        await Game.Refused("/getThemeLevelAward?id=999", "unknown award");
        await Game.Refused("/buyTalent?id=1&level=999", "unknown talent");
    }

    [Fact]
    public async Task Other_methods_and_paths_do_nothing()
    {
        using var probe = new HttpRequestMessage(
            HttpMethod.Head,
            $"{Server.BaseUrl}/enterGame?token={Game.Token}"
        );
        using var answer = await Http.SendAsync(probe);

        Assert.Equal(HttpStatusCode.MethodNotAllowed, answer.StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, await Game.Status("/admin"));
        // The status does not tell whether the request was carried out all the same, so the energy
        // is read too.
        Assert.Equal(30, (await Game.Extra()).energy);
    }

    [Fact]
    public async Task Parallel_purchases_with_money_for_one_buy_one_even_across_two_servers()
    {
        // Both servers run on the same options and accept the same token, so a lock held inside
        // one of them would not be enough to pass.
        await using var second = await AccountServer.StartAsync(Options);
        Client[] copies = [Game, new(() => second.BaseUrl, Game.Token)];
        for (int round = 0; round < 5; round++)
        {
            // One purchase takes 20 diamonds and gives 300 gold. With 39 the first leaves 19, one
            // too few for a second, so 31 of the 32 requests must fail. Setting the balances anew
            // makes each round start alike.
            Prepare(account => (account.Gold, account.Diamond) = (0, 39));

            var errors = await Task.WhenAll(
                Enumerable.Range(0, 32).Select(i => copies[i % 2].Error(BuyGold))
            );

            var player = await Game.Player();
            Assert.Equal((1, 300, 19), (errors.Count(error => error == ""), player.gold, player.diamond));
        }
    }

    [Fact]
    public async Task No_sequence_of_requests_breaks_an_account()
    {
        // Fifteen numbers against the ten pieces that PlayAsync hands out, so at the start at
        // least five of them name no piece.
        var serial = Gen.Int[0, 14];
        // Each branch is equally likely, and an entry written twice within a branch comes up twice
        // as often there.
        var request = Gen.OneOf(
            Gen.OneOf(
                "/enterGame",
                "/enterGame",
                "/buyEnergy",
                "/freeGetEnergy",
                "/resurgenced",
                "/refreshSkill",
                "/monsterAwardDouble"
            ),
            Gen.Select(
                Gen.Int[1, 2],
                Gen.Bool,
                Gen.Int[0, 8],
                (level, won, wave) => Settle(1, level, won, wave, 40, "&equip_id1=1&equip_quality1=1")
            ),
            // Runs are numbered from 1 in each account, so low numbers name runs that it has, had, or never had.
            Gen.Select(Gen.Int[1, 2], Gen.Int[1, 4], (wave, run) => $"{Settle(wave: wave)}&run={run}"),
            Gen.Select(
                Gen.OneOf("resurgenced", "refreshSkill", "monsterAwardDouble"),
                Gen.Int[1, 4],
                Gen.Int[1, 3],
                (path, run, count) => $"/{path}?run={run}&count={count}"
            ),
            Gen.Select(
                Gen.OneOf("useEquip", "useEquip", "unuseEquip", "resolveEquip"),
                serial,
                (path, n) => $"/{path}?serialNumber={n}"
            ),
            Gen.Select(
                serial,
                serial,
                serial,
                Gen.OneOf("0.5", "1"),
                (a, b, c, ratio) => Compound(a, b, c, ratio)
            ),
            Gen.OneOf(1, 101, 102, 104, 202, 205, 301, 401).Select(id => $"/buyProduct?id={id}"),
            Gen.Select(Gen.Int[1, 2], id => $"/buyTalent?id={id}&level=1"),
            Gen.Select(Gen.Int[1, 4], id => $"/getThemeLevelAward?id={id}")
        );

        // Plays 25 sequences of 30 to 60 requests, two at a time; they can overlap because no two
        // share an account.
        await request.Array[30, 60].SampleAsync(PlayAsync, iter: 25, threads: 2);
    }

    async Task PlayAsync(string[] requests)
    {
        using var key = NewKey();
        var game = await SignIn(key);
        // Diamonds, drawings and ten like pieces give purchases and upgrades something to use up,
        // so that more than refusals gets tested.
        Server.Accounts.Edit(
            SignInCode.PublicKeyOf(key),
            account =>
            {
                (account.Diamond, account.Drawings[EquipType.JieZhi]) = (150, 25);
                for (int i = 0; i < 10; i++)
                    account.AddPiece(EquipId.DaDiZhiJie, EquipQuality.PuTong);
            }
        );

        var before = await game.Text("/main");
        foreach (var request in requests)
        {
            var error = await game.Error(request);
            var after = await game.Text("/main");
            // An empty error means success, and RatioFail may change the account as well. After
            // any other error /main must read the same to the letter, so it must not hold anything
            // that moves with the clock.
            if (error is not ("" or EquipUpQualityResult.RatioFail))
                Assert.Equal(before, after);
            before = after;

            var player = Parse<PlayerData>(after);
            var extra = player.extra!;
            int[] balances =
            [
                player.gold,
                player.diamond,
                extra.energy,
                .. extra.drawingList!.Select(stack => stack.amount),
            ];
            Assert.True(balances.Min() >= 0);
            Assert.Distinct(extra.equipList!.Select(piece => piece.serialNumber));
            // Any number of pieces may have the index -1, but another index belongs to one piece
            // at most.
            Assert.Distinct(extra.equipList!.Select(piece => piece.index).Where(slot => slot != -1));
        }
    }
}
