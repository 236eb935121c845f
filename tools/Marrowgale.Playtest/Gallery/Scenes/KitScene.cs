/*
 * Builds one dialog from the Ui helpers, with buttons, a bar, wrapped text and a scrolling grid,
 * and photographs it before and after a toast. The tree is built in a single expression, and the
 * parts that need a change afterwards are handed out of it through out variables: off, fill and
 * list. Those changes come after Show, and the game then runs briefly before each picture.
 */
namespace Marrowgale.Playtest;

/// <summary>The interface kit: a dialog with buttons and bars, a scrolled list, and a toast.</summary>
sealed class KitScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var game = studio.Empty();
        // Four columns and 24 cells make six rows. Quality pictures repeat after five while icons
        // do not: cell 7 (i = 6) pairs quality 2 with icon 7.
        var cells = Ui.Grid(4);
        for (int i = 0; i < 24; i++)
            cells.Add(
                Ui.Image($"ui/quality_{i % 5 + 1}")
                    .Holding(Ui.Image($"icons/equip/{i + 1}"), Ui.Image($"ui/quality_frame_{i % 5 + 1}"))
            );

        game.Show(
            new Image("lobby/backdrop") { Fit = ImageFit.Tile }
                .OnNode()
                .Sized(Screen.Width, Screen.Height),
            Ui.Dialog("Interface kit", 680, 1140, out _)
                .Holding(
                    Ui.Row(
                            14,
                            Ui.Button("gold", "Start", 180),
                            Ui.Button("green", "Free", 200, icon: "ui/icon_ad"),
                            Ui.Button("blue", "20", 180, icon: "ui/icon_diamond")
                        )
                        .At(0, 440),
                    Ui.Row(
                            14,
                            Ui.Button("red", "Give up", 180, 72),
                            Ui.Button("wood", "Back", 180, 72),
                            Ui.Button("gold", "Off", 180, 72).As(out var off)
                        )
                        .At(0, 340),
                    Ui.Bar("green", 560, 36, out var fill).At(0, 265),
                    Ui.Image("ui/parchment", 580, 130)
                        .At(0, 165)
                        .Holding(
                            Ui.Ink(
                                    "Type wraps on parchment, and <color=#1f7a2e>markup</color> colours what matters most."
                                )
                                .Sized(520, 90)
                        ),
                    Ui.Plaque("A scrolled list", 360).At(0, 55),
                    Ui.Image("ui/inset", 580, 520)
                        .At(0, -250)
                        .Holding(Ui.Scroll(cells, 560, 500).As(out var list))
                )
        );
        // The toast manager has to be in the game before ShowToast is called below, or nothing
        // would be there to display it.
        game.Add(ToastLayout.BuildManager());
        off.Interactable = false;
        // The bar is shown partly full by moving its fill 200 to the left, not by narrowing it.
        fill.At(-200, 0);
        game.Run(0.5f);
        // Scrolls with the pointer over the list, so the picture shows it away from its starting
        // position.
        game.Wheel(list.Node.Position, -1);
        game.Run(0.25f);
        studio.Snap("dialog");

        Events.ShowToast(ToastType.DiamondNotEnough);
        game.Run(0.22f);
        studio.Snap("toast");
    }
}
