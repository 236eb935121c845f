/*
 * Checks how equipment is worn, compounded and resolved, by way of HTTP requests. Give and Afford
 * first write pieces, gold and drawings into the account, and the requests then name pieces by
 * serial number. Serials count up from 1 in the order of the ids given, so the expected slots and
 * refusals depend on that order.
 */
using static Marrowgale.Server.Tests.Client;

namespace Marrowgale.Server.Tests;

public sealed class EquipmentTests : ServerTest
{
    /// <summary>
    /// Given to an empty account these become serials 1, 2 and 3. The last two share an id, which
    /// shows that pieces are told apart by serial and not by id.
    /// </summary>
    static readonly EquipId[] Rings = [EquipId.HuiJinZhiJie, EquipId.DaDiZhiJie, EquipId.DaDiZhiJie];

    [Fact]
    public async Task A_piece_takes_the_first_free_slot_of_its_type()
    {
        Give(EquipQuality.PuTong, [.. Rings, EquipId.XuZhang]);
        await Game.Do("/useEquip?serialNumber=1", "/useEquip?serialNumber=2", "/useEquip?serialNumber=4");
        await Game.Refused("/useEquip?serialNumber=1", "already worn");
        await Game.Refused("/useEquip?serialNumber=3", "no free slot");
        await Game.Refused("/unuseEquip?serialNumber=3", "not worn");
        await Game.Do("/unuseEquip?serialNumber=1", "/useEquip?serialNumber=3");

        // Rings go to slots 4 and 5. Piece 1 took 4 and piece 2 took 5, so piece 3 had to wait
        // until piece 1 came off and freed slot 4.
        Assert.Equal([-1, 5, 4, 0], (await Game.Extra()).equipList!.Select(piece => piece.index));
    }

    [Fact]
    public async Task A_compound_raises_the_first_piece_and_wears_it_where_an_ingredient_was_worn()
    {
        Give(EquipQuality.PuTong, Rings);
        // The price is 100 gold and 10 drawings; each refusal is one short of a single part of it,
        // and the exact price then succeeds.
        Afford(gold: 100, drawings: 9);
        await Game.Refused(Compound(1, 2, 3), "not enough drawings");
        Afford(gold: 99, drawings: 10);
        await Game.Refused(Compound(1, 2, 3), "not enough gold");
        Afford(gold: 100, drawings: 10);
        await Game.Do("/useEquip?serialNumber=3");

        var reply = await Game.Get<EquipUpQualityResult>(Compound(1, 2, 3));

        Assert.Equivalent(
            new
            {
                id = Rings[0],
                quality = EquipQuality.JingLiang,
                index = 4,
                serialNumber = 4,
            },
            reply.equip
        );
        // The one remaining piece is the new one, so all three ingredients are gone. A drawing
        // stack that falls to zero leaves the list.
        Assert.Equivalent(reply.equip, Assert.Single(reply.player!.extra!.equipList!));
        Assert.Equal(("", 0, 0), (reply.error, reply.player.gold, reply.player.extra.drawingList!.Count));
    }

    [Fact]
    public async Task Only_three_different_owned_pieces_of_one_type_and_quality_compound()
    {
        Give(EquipQuality.PuTong, [.. Rings, EquipId.XuZhang]);
        Give(EquipQuality.ChuanShuo, Rings);
        // Far more than the price, so that no refusal below can come from a lack of means. Serials
        // 1 to 4 have the lower quality, 5 to 7 the top one, and 8 does not exist.
        Afford(gold: 9999, drawings: 999);

        await Game.Refused(Compound(1, 2, 2), "same piece twice");
        await Game.Refused(Compound(1, 2, 4), "pieces do not match");
        await Game.Refused(Compound(1, 2, 5), "pieces do not match");
        await Game.Refused(Compound(5, 6, 7), "top quality");
        await Game.Refused(Compound(1, 2, 8), "unknown piece");
    }

    [Fact]
    public async Task Half_of_the_unsure_compounds_fail_and_those_hand_back_what_they_report()
    {
        var failures = 0;
        for (int i = 0; i < 60; i++)
        {
            // Resetting the last serial number makes each round's rings 1, 2 and 3 again.
            Prepare(account => (account.Pieces, account.LastSerialNumber) = ([], 0));
            Give(EquipQuality.PuTong, Rings);
            Afford(gold: 100, drawings: 10);
            var reply = await Game.Get<EquipUpQualityResult>(Compound(1, 2, 3, ratio: "0.5"));
            if (reply.error != EquipUpQualityResult.RatioFail)
                continue;

            failures++;
            var player = await Game.Player();
            Assert.Equivalent(player, reply.player, strict: true);
            // Afford left exactly the price, so whatever the account holds after a failure is what
            // was handed back. The first piece survives and the other two are lost.
            Assert.Equal(reply.gold, player.gold);
            Assert.Equivalent(
                new { reply.type, amount = reply.drawing },
                Assert.Single(player.extra!.drawingList!)
            );
            Assert.Equal(1, Assert.Single(player.extra.equipList!).serialNumber);
        }
        // Sixty tries at one half give 30 failures on average; the range allows ten either way.
        Assert.InRange(failures, 20, 40);
    }

    [Fact]
    public async Task A_worn_piece_resolves_once_into_gold_and_drawings()
    {
        Give(EquipQuality.JingLiang, [EquipId.QuanShenJia]);
        await Game.Do("/useEquip?serialNumber=1");

        var reply = await Game.Get<EquipResolveResult>("/resolveEquip?serialNumber=1");

        // The account began with 200 gold, so 200 more makes 400. A worn piece need not be taken
        // off first.
        Assert.Equal(
            (200, 8, EquipType.FangJu, 400),
            (reply.gold, reply.drawing, reply.type, reply.player!.gold)
        );
        await Game.Refused("/resolveEquip?serialNumber=1", "unknown piece");
    }

    void Give(EquipQuality quality, EquipId[] ids) =>
        Prepare(account => Array.ForEach(ids, id => account.AddPiece(id, quality)));

    /// <summary>
    /// Sets the amounts and does not add to them; only the drawings for rings are touched.
    /// </summary>
    void Afford(int gold, int drawings) =>
        Prepare(account => (account.Gold, account.Drawings[EquipType.JieZhi]) = (gold, drawings));
}
