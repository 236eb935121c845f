/*
 * Tests the equipment tab and its forge: wearing and taking off, compounding three pieces into a
 * better one, resolving a piece into gold and drawings, and the scrolling bag. Open furnishes an
 * account and shows the tab. Pieces are then named by serial number: Pick taps them, InBag lists
 * those in view and Picks those chosen for a compound. Results are compared with the server's
 * account, and request and advertisement counts show what must not have happened. Several tests
 * lose or delay replies to see the screens catch up with the server.
 */
using Marrowgale.Server;

namespace Marrowgale.Game.Tests;

public sealed class EquipmentScreenTests
{
    const EquipId Staff = EquipId.XuZhang,
        Ring = EquipId.DaDiZhiJie;
    const EquipQuality Common = EquipQuality.PuTong,
        Fine = EquipQuality.JingLiang;

    [Fact]
    public void A_piece_is_worn_and_taken_off_and_a_third_ring_finds_no_slot()
    {
        using var game = Open((Ring, Common), (Ring, Common), (Ring, Common), (Staff, Common));
        var tab = game.The<EquipUI>();
        // An empty slot has no details to show.
        game.Tap(tab.equipGridList[0]);
        Assert.Empty(game.Visible<EquipDetailsUI>());

        for (int serial = 1; serial <= 2; serial++)
        {
            Pick(game, serial);
            game.Answer("Wear");
        }
        // Worn pieces leave the bag; the two rings fill slots 4 and 5 in the order they were put
        // on.
        Assert.Equal([3, 4], InBag(game));
        Assert.Equal(
            [null, null, null, null, 1, 2],
            tab.equipGridList.Select(slot => slot.getEquip()?.serialNumber)
        );
        // Nothing but the two rings is worn, so the damage shown is exactly twice one ring's
        // increase.
        Assert.Equal(
            (2 * EquipBase.ForDisplay(Ring, Common).Info!.damageIncrease).Text(),
            tab.damageText.Value
        );

        Pick(game, 3);
        // With both slots taken, the button's caption changes and its tap sends nothing: the
        // request count stays at two.
        game.Answer("No Free Slot");
        Assert.Equal(2, game.Network.Count("/useEquip"));
        game.TapPicture("ui/close");

        game.Tap(tab.Bag.btnList[(int)EquipType.JieZhi]);
        // Slot 4 holds ring 1. The ring filter hides staff 4, so the bag then lists 1 and 3.
        game.Tap(tab.equipGridList[4]);
        game.Answer("Take Off");
        Assert.Equal([1, 3], InBag(game));
        // -1 means not worn. Ring 2 keeps slot 5 and does not move up into the free one.
        Assert.Equal([-1, 5, -1, -1], game.ServerAccount.Pieces.Select(piece => piece.index));
    }

    [Fact]
    public void Only_three_of_one_kind_and_quality_are_compounded_and_an_advertisement_makes_it_certain()
    {
        using var game = Open(
            (Staff, Common),
            (Staff, Common),
            (Staff, Common),
            (Staff, Fine),
            (Ring, Common),
            (Ring, EquipQuality.ChuanShuo)
        );
        game.Tap("Compound");
        var screen = game.The<EquipCompoundUI>();
        // Piece 6 is refused even as the first pick, because of its quality. The second tap on 1
        // neither adds nor removes it, 4 differs in quality and 5 in kind, which leaves 1 and 2.
        Pick(game, 6, 1, 1, 4, 5, 2);
        Assert.Equal([1, 2], Picks(screen));
        // Whatever cannot join the picks is locked, while staff 3 stays open.
        Assert.Equal([4, 5, 6], InBag(game).Where(serial => Cell(game, serial).lockIcon.IsRunning));

        game.Answer("Compound!");
        // Two picks are one short, so the advertisement must not even be shown.
        game.Tap(screen.equipCompoundConfirmUI.adBtn);
        game.TapPicture("ui/close");
        Assert.Equal((0, 0), (game.Ads.Shown, game.Network.Count("/equipUpQuality")));

        // Tapping a filled slot takes the pick back and clears the price, which can be read again
        // once 3 and 1 complete the three.
        game.Tap(screen.equipGridList[0]);
        Assert.Equal("", screen.goldText.Value);
        Pick(game, 3, 1);
        int price = int.Parse(screen.goldText.Value);
        game.Answer("Compound!");
        // Without an advertisement at hand nothing is sent, and the same dialog can be used again
        // once there is one.
        game.Ads.IsAvailable = false;
        game.Answer("Watch Ad");
        Assert.Equal(0, game.Network.Count("/equipUpQuality"));
        game.Ads.IsAvailable = true;
        game.Answer("Watch Ad");

        var made = game.The<EquipCompoundSuccessUI>().grid.getEquip()!;
        Assert.Equal(
            (Staff, Fine, 1, 5000 - price),
            (made.id, made.quality, game.Ads.Shown, game.ServerAccount.Gold)
        );
        game.Tap("OK");
        Assert.Empty(Picks(screen));
        game.Tap(screen.backBtn);
        // Pieces 1 to 3 are used up, and the new piece comes last.
        Assert.Equal([4, 5, 6, made.serialNumber], InBag(game));
    }

    [Fact]
    public void Compounding_at_once_sometimes_succeeds_and_sometimes_hands_back_gold_and_drawings()
    {
        using var game = Open([.. Enumerable.Repeat((Staff, Common), 40)]);
        var row = EquipBase.ForDisplay(Staff, Common).Info!;
        game.Tap("Compound");
        HashSet<bool> outcomes = [];
        // The outcome is left to chance, so it tries until both have been seen. Twelve attempts
        // take at most 36 of the 40 staffs.
        for (int attempt = 0; attempt < 12 && outcomes.Count < 2; attempt++)
        {
            // Success is judged by the server's count of fine pieces, independently of the dialog
            // that is being checked.
            int before = game.ServerAccount.Pieces.Count(piece => piece.quality == Fine);
            Pick(game, [.. InBag(game).Take(3)]);
            game.Answer("Compound!");
            game.Answer("Try Now");

            bool succeeded = game.ServerAccount.Pieces.Count(piece => piece.quality == Fine) > before;
            outcomes.Add(succeeded);
            // A failure pays what resolving two of the three pieces would.
            if (succeeded)
                Assert.Single(game.Visible<EquipCompoundSuccessUI>());
            else
                Assert.Equal([$"x{2 * row.resolveGold}", $"x{2 * row.resolveDrawing}"], Amounts(game));
            game.Tap("OK");
        }
        Assert.Equal((2, 0), (outcomes.Count, game.Ads.Shown));
    }

    [Fact]
    public void A_lost_compound_keeps_the_picks_and_a_slow_one_is_not_sent_again()
    {
        using var game = Open((Staff, Common), (Staff, Common), (Staff, Common));
        game.Tap("Compound");
        var screen = game.The<EquipCompoundUI>();
        Pick(game, 1, 2, 3);
        game.Network.Fail("/equipUpQuality");
        game.Answer("Compound!");
        game.Answer("Try Now");
        // The picks survive the lost request, so the next try needs no new choice.
        Assert.Equal([1, 2, 3], Picks(screen));

        game.Network.Fail("/equipUpQuality", Fault.Delay);
        // Plain taps, because Answer would wait for the delayed reply. The second pair of captions
        // comes while the first request is still open and must send nothing.
        foreach (string caption in new[] { "Compound!", "Try Now", "Compound!", "Watch Ad" })
            game.Tap(caption);
        game.Tap(screen.backBtn);
        game.AwaitReplies();
        // One request was lost and one was delayed, which makes two.
        Assert.Equal((2, 0), (game.Network.Count("/equipUpQuality"), game.Ads.Shown));
        game.Answer("OK");
        Assert.Equal(game.ServerAccount.Pieces.Select(piece => piece.serialNumber), InBag(game));
    }

    /// <summary>
    /// The first case lacks gold, the second drawings. Only the client's figures are lowered, so
    /// the refusal must come from the dialog itself, before any advertisement or request.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(5000, 1)]
    public void A_compound_beyond_the_players_means_costs_no_advertisement(int gold, int drawings)
    {
        using var game = Open((Staff, Common), (Staff, Common), (Staff, Common));
        (GameInfo.Instance.gold, GameInfo.Instance.equipManager.drawingList[0].total) = (gold, drawings);
        game.Tap("Compound");
        Pick(game, 1, 2, 3);
        game.Answer("Compound!");
        var dialog = game.The<EquipCompoundConfirmUI>();
        game.Tap(dialog.adBtn);
        game.AwaitReplies();

        Assert.Equal((0, 0), (game.Ads.Shown, game.Network.Count("/equipUpQuality")));
        Assert.StartsWith("You need more", dialog.MessageText.Value);
    }

    [Fact]
    public void After_a_lost_reply_each_screen_shows_what_the_server_did()
    {
        using var game = Open((Staff, Common), (Staff, Common), (Staff, Common), (Ring, Common));
        // The server carries out each request and only its answer is lost, so the client has to
        // learn of the change in another way.
        foreach (string path in new[] { "/useEquip", "/equipUpQuality", "/resolveEquip" })
            game.Network.Fail(path, Fault.DropReply);

        Pick(game, 4);
        game.Answer("Wear");
        Assert.Equal([1, 2, 3], InBag(game));

        game.Tap("Compound");
        Pick(game, 1, 2, 3);
        game.Answer("Compound!");
        game.Answer("Watch Ad");
        // The advertisement makes success certain, so staffs 1 to 3 have become piece 5.
        Assert.Equal([4, 5], InBag(game));
        Assert.Empty(Picks(game.The<EquipCompoundUI>()));

        game.Tap("Resolve");
        Pick(game, 5);
        game.Answer("Resolve!");
        game.Answer("Break");
        Assert.Equal([4], InBag(game));
        Assert.False(game.The<EquipResolveUI>().equipGrid.IsRunning);
    }

    [Fact]
    public void A_resolved_piece_turns_into_what_was_promised_and_the_tab_stays()
    {
        using var game = Open((Staff, Common), (Ring, Common), (Ring, Fine));
        game.Tap("Compound");
        game.Tap("Resolve");
        var screen = game.The<EquipResolveUI>();
        // With nothing picked, the button must not ask for confirmation.
        game.Tap("Resolve!");
        Assert.Empty(game.Visible<EquipResolveConfirmUI>());

        game.Tap(screen.Bag.btnList[(int)EquipType.JieZhi]);
        // There is one place for a pick, so 3 replaces 2, and the amounts must be read after that.
        Pick(game, 2, 3);
        var (gold, drawings) = (int.Parse(screen.goldText.Value), int.Parse(screen.drawingText.Value));
        game.Answer("Resolve!");
        game.Answer("Break");

        Assert.Equal([$"x{gold}", $"x{drawings}"], Amounts(game));
        Assert.Equal(
            (5000 + gold, drawings),
            (game.ServerAccount.Gold, game.ServerAccount.Drawings[EquipType.JieZhi])
        );
        game.TapPicture("ui/close");
        // Ring 3 is gone. Staff 1 is missing from the list only because the ring filter still
        // applies.
        Assert.Equal([2], InBag(game));
    }

    [Fact]
    public void A_bag_of_500_has_cells_only_for_the_rows_in_view_and_every_piece_can_be_reached()
    {
        // The two cycles of 24 and 5 share no factor, so every pairing of the two comes up within
        // the first 120 pieces.
        using var game = Open([
            .. Enumerable.Range(0, 500).Select(i => ((EquipId)(1 + i % 24), (EquipQuality)(1 + i % 5))),
        ]);
        var bag = game.The<Bag>();
        HashSet<int> seen = [];
        // Ends when the list reaches its far end, with a limit of 80 drags in case it never does.
        for (int drag = 0; drag < 80 && bag.scrollRect.NormalizedPosition.Y > 0; drag++)
        {
            game.Press(new Vector2(375, 220));
            game.MoveTo(new(375, 520));
            // Read while the finger still holds the list, so that the cells seen belong to this
            // drag.
            seen.UnionWith(InBag(game));
            game.Run(0.2f);
            game.Release();
        }

        // The first look comes only after the first drag has moved the list, so serials 1 to 10
        // may have been passed already. The other 490 must all have been seen.
        Assert.Equal(Enumerable.Range(11, 490), seen.Where(serial => serial > 10).Order());
        Assert.InRange(bag.equipContent.Children.Count, 1, 30);
        // A cell serves different pieces while scrolling, so the last one must open its own
        // details.
        Pick(game, 500);
        Assert.Equal(500, game.The<EquipDetailsUI>().grid.getEquip()!.serialNumber);
    }

    [Fact]
    public void The_details_of_every_piece_fit_their_dialog()
    {
        using var game = Open();
        // The dialog is fed straight from the table, so no piece has to be in the bag.
        var dialog = game.The<EquipUI>().equipDetailsUI;
        foreach (var row in EquipConfig.list)
        {
            dialog.init(EquipBase.ForDisplay(row.id, row.quality, row.level));
            Assert.DoesNotContain(dialog.Node.FindAll<Text>(), text => text.Overflows);
        }
    }

    /// <summary>
    /// The resolve screen is reached through the compound screen, so "Compound" is tapped first in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData("Compound")]
    [InlineData("Resolve")]
    public void The_gold_tip_opens_over_a_bag_screen_and_its_way_to_the_store_drops_the_pick(string tab)
    {
        using var game = Open((Staff, Common));
        game.Tap("Compound");
        game.Tap(tab);
        var screen = game.The<ForgeScreen>();
        Pick(game, 1);
        game.Tap(game.The<StartUI>().goldText);
        game.Answer("Store");

        Assert.Equal(
            [StoreUI.Instance],
            game.Visible<UIScreen>().Where(shown => shown is BagScreen or StoreUI)
        );
        // The empty price shows that the pick was dropped along with the screen.
        Assert.Equal("", screen.goldText.Value);
    }

    /// <summary>The pieces get the serial numbers 1, 2, 3 and so on.</summary>
    static HeadlessGame Open(params (EquipId Id, EquipQuality Quality)[] pieces)
    {
        var game = LobbyPlay.Open(Furnish);
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Equipment);
        game.Run(0.5f);
        return game;

        void Furnish(Account account)
        {
            (account.Tutorial, account.Gold, account.Drawings[EquipType.WuQi]) = (
                TutorialStep.UnlockEquip,
                5000,
                500
            );
            // Pieces are added in the order given, which fixes their serial numbers.
            foreach (var (id, quality) in pieces)
                account.AddPiece(id, quality);
        }
    }

    /// <summary>
    /// Lists only what the bag has in view, so both the kind filter and scrolling narrow the
    /// result.
    /// </summary>
    static List<int> InBag(HeadlessGame game) =>
        game.BagCells().ConvertAll(cell => cell.getEquip()!.serialNumber);

    /// <summary>
    /// Fails for a piece that is filtered out or scrolled away; bring it into view first.
    /// </summary>
    static EquipGrid Cell(HeadlessGame game, int serial) =>
        game.BagCells().Single(cell => cell.getEquip()!.serialNumber == serial);

    /// <summary>
    /// Unfilled slots are not running and are skipped, since they have no piece to ask for a serial
    /// number.
    /// </summary>
    static IEnumerable<int> Picks(EquipCompoundUI screen) =>
        screen.equipGridList.Where(cell => cell.IsRunning).Select(cell => cell.getEquip()!.serialNumber);

    /// <summary>
    /// The first amount is the gold, the second the drawings.
    /// </summary>
    static string[] Amounts(HeadlessGame game)
    {
        var dialog = game.The<RefundDialog>();
        return [dialog.amountText1.Value, dialog.amountText2.Value];
    }

    static void Pick(HeadlessGame game, params int[] serials)
    {
        // Each cell is looked up just before its tap, as earlier taps may have changed what the
        // bag shows.
        foreach (int serial in serials)
            game.Tap(Cell(game, serial));
    }
}
