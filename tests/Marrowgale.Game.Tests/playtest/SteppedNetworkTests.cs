using System.Text.Json.Nodes;
using static Marrowgale.Game.Tests.StorePlay;

namespace Marrowgale.Game.Tests;

public sealed class SteppedNetworkTests
{
    /// <summary>
    /// A reply spoilt with senseless numbers still reads as a record, so the header shows them until another record
    /// comes. A purchase that the server then turns down brings none, although its reason is not where other
    /// refusals keep theirs, and the monkey must not take it for the record on the screen.
    /// </summary>
    [Fact]
    public void A_purchase_refused_after_a_spoilt_record_is_not_marked_as_bringing_one()
    {
        using var game = LobbyPlay.Open(account => account.Diamond = 40);
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Store);
        game.Run(0.5f);
        var pack = StoreUI.Instance.goldsGridList[0];
        Buy(game, pack);

        game.Network.Garbler = reply =>
        {
            var spoilt = JsonNode.Parse(reply)!;
            spoilt["player"]!["diamond"] = 99;
            return spoilt.ToJsonString();
        };
        game.Network.Fail("/buyProduct", Fault.Garble);
        game.Tap("Again");
        Settle(game);
        Assert.Equal("99", StartUI.Instance.diamondText.Value);
        game.Tap("Again");
        Settle(game);

        Assert.Equal(0, game.ServerAccount.Diamond);
        Assert.Equal(
            [(true, false), (true, true), (false, false)],
            game.Network.Requests.Where(request => request.Path == "/buyProduct")
                .Select(request => (request.BringsRecord, request.Garbled))
        );
    }
}
