/*
 * Walks through the bag, compound and resolve screens twice, first on an untouched account and
 * then on one that Furnish has filled. Open starts a new lobby each time and turns to the
 * equipment tab. The local functions Pick and Close read the variable game when they are called,
 * so assigning the second lobby to it redirects them. Picks go by cell number, so they depend on
 * the order in which Furnish adds pieces.
 */
using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>The three bag screens and their dialogs, for a new account and for a rich one.</summary>
sealed class EquipmentScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var game = Open(_ => { });
        Snap("empty");
        game.Tap("Compound");
        Snap("compound-empty");
        game.Tap("Compound!");
        Snap("compound-too-few");
        Close();
        game.Tap("Resolve");
        Snap("resolve-empty");

        game = Open(Furnish);
        Snap("full");
        game.Tap(game.The<EquipUI>().equipGridList[1]);
        Snap("details-worn");
        Close();
        Pick(0);
        Snap("details-no-slot");
        Close();
        Pick(3);
        Snap("details");
        Close();
        game.The<EquipUI>().clickAllProperty();
        Snap("totals");
        Close();
        game.Wheel(new(375, 400), -30);
        Snap("drawings");

        game.Tap("Compound");
        // Two pieces are photographed first; the third pick comes before the button that leads to
        // the confirmation.
        Pick(5);
        Pick(6);
        Snap("compound");
        Pick(7);
        game.Tap("Compound!");
        Snap("compound-confirm");
        game.Tap("Watch Ad");
        Snap("compound-success");
        game.Tap("OK");
        // Raised by hand with a made-up result, so the failure dialog appears whatever the real
        // attempt gave.
        Events.Raise(
            GameEvent.EquipUpQualityFail,
            new EquipUpQualityResult
            {
                gold = 120,
                drawing = 4,
                type = EquipType.JieZhi,
            }
        );
        Snap("compound-fail");
        game.Tap("OK");

        game.Tap("Resolve");
        Pick(2);
        Snap("resolve");
        game.Tap("Resolve!");
        Snap("resolve-confirm");
        game.Tap("Break");
        Snap("resolve-success");

        HeadlessGame Open(Action<Account> prepare)
        {
            var opened = studio.StartInLobby(prepare);
            Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Equipment);
            opened.Step();
            return opened;
        }

        // Looks the Bag up anew on each call, because the tabs change which one is on show.
        void Pick(int cell) => game.Tap(game.The<Bag>().equipContent.Children[cell]);

        void Close() => game.TapPicture("ui/close");

        void Snap(string name) => studio.SnapAfterReplies(name, 1);
    }

    static void Furnish(Account account)
    {
        (account.Tutorial, account.Gold) = (TutorialStep.UnlockEquip, 4820);
        (int Id, int Quality, int Slot)[] worn = [(3, 4, 0), (11, 5, 1), (14, 2, 2), (19, 3, 4), (22, 1, 5)];
        // Slots 0, 1, 2, 4 and 5 are filled and slot 3 is left empty.
        foreach (var (id, quality, slot) in worn)
            account.AddPiece((EquipId)id, (EquipQuality)quality).index = slot;
        foreach (int id in new[] { 5, 1, 2 })
            account.AddPiece((EquipId)id, EquipQuality.JingLiang);
        // As 7 and 24 share no factor, the 24 steps give each id from 1 to 24 once: 13, 20, 3 and
        // so on. Quality cycles through 3, 4, 5, 1, 2.
        for (int i = 0; i < 24; i++)
            account.AddPiece((EquipId)(1 + (12 + i * 7) % 24), (EquipQuality)(1 + (i + 2) % 5));
        // Whole-number division gives 130, 65, 43 and 32 drawings.
        for (int kind = 1; kind <= 4; kind++)
            account.Drawings[(EquipType)kind] = 130 / kind;
    }
}
