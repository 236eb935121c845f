/*
 * Assembles the compound screen and the three dialogs it opens, and wires them to one another.
 * Build makes the sockets and passes them to ForgeFrame, which adds the bag, the amounts and the
 * buttons; Finish then binds those buttons to the screen. The confirm dialog and the screen refer
 * to each other, so that link is closed last.
 */
namespace Marrowgale.Game;

/// <summary>The compound screen with its three sockets, and its dialogs.</summary>
public static class CompoundLayout
{
    /// <summary>The screen alone: its dialogs are yet to be put on a canvas.</summary>
    public static EquipCompoundUI Build(EquipResolveUI resolve)
    {
        // The main socket is 128 * 1.4 wide and so ends at about 90; the side sockets begin at 246
        // - 64 = 182. The arrows at 136 stand midway in the gaps.
        var picks = Ui.Group(
            "Picks",
            Ui.Image("ui/arrow", 56, 56).At(-136, 0),
            Ui.Image("ui/arrow", 56, 56).At(136, 0).As(out var mirrored),
            ForgeFrame.Socket(1.4f, out var main),
            ForgeFrame.Socket(1, out var left).At(-246, 0),
            ForgeFrame.Socket(1, out var right).At(246, 0),
            Ui.Label("Main piece", 26, "gold4").At(0, 112)
        );
        // One arrow picture serves both sides; a negative horizontal scale flips the right one.
        mirrored.Node.LocalScale = new(-1, 1);
        var frame = new ForgeFrame(
            compounds: true,
            "Three of one kind and quality make a better one",
            "Costs",
            picks
        );
        // The order of equipGridList is a rule: the screen pairs the cells with its picks by
        // index, and index 0 is the main piece that sets the price.
        var screen = frame.Finish(
            new EquipCompoundUI
            {
                Bag = frame.Bag,
                goldText = frame.Gold,
                drawingText = frame.Drawings,
                DrawingIcon = frame.DrawingIcon,
                compoundBtn = frame.CompoundTab,
                resolveBtn = frame.ResolveTab,
                backBtn = frame.Back,
                confirmBtn = frame.Confirm,
                equipGridList = [main, left, right],
                equipCompoundConfirmUI = Confirmation(),
                equipCompoundSuccessUI = Success(),
                equipCompoundFailUI = RefundLayout.Build(
                    new EquipCompoundFailUI(),
                    "No Luck",
                    "Your main piece is safe.\nThe other two left you this:"
                ),
                equipResolveUI = resolve,
            }
        );
        // Confirmation runs before the screen exists, so the dialog's reference is null until
        // here. Its show and its two compound buttons read the screen through it.
        screen.equipCompoundConfirmUI.equipCompoundUI = screen;
        return screen;
    }

    static EquipCompoundConfirmUI Confirmation()
    {
        var panel = Ui.Dialog("Compound", 670, 620, out var close)
            .Holding(
                Ui.Label("", 28, "parchment4").Sized(560, 80).At(0, 186).As(out var message),
                Way("ui/icon_anvil", "50%", Ui.Button("gold", "Try Now", 240).As(out var now)).At(-146, -66),
                Way("ui/icon_ad", "100%", Ui.Button("green", "Watch Ad", 240).As(out var afterAd))
                    .At(146, -66)
            );
        var dialog = Ui.Modal("EquipCompoundConfirmUI", panel)
            .Attach(
                new EquipCompoundConfirmUI
                {
                    MessageText = message,
                    ImmediateBtn = now,
                    adBtn = afterAd,
                }
            );
        // Bound only now, because the handlers belong to the dialog, which itself needs the
        // finished buttons.
        now.OnClick(dialog.clickImmediate);
        afterAd.OnClick(dialog.clickAd);
        close.OnClick(dialog.clickClose);
        return dialog;
    }

    /// <summary>
    /// The chance is only a caption. What sets the two ways apart is the request that the button's
    /// handler sends.
    /// </summary>
    static Node Way(string icon, string chance, Button button) =>
        Ui.Image("ui/card", 282, 380)
            .Holding(
                Ui.Image(icon, 110, 110).At(0, 110),
                Ui.Label(chance, 56, "gold4").At(0, 16),
                Ui.Ink("to succeed").At(0, -36),
                button.At(0, -118)
            );

    /// <summary>
    /// Cell and name start without content; EquipCompoundUI.success fills them through init for
    /// each new piece.
    /// </summary>
    static EquipCompoundSuccessUI Success()
    {
        var prize = Ui.Group("Prize", CellLayout.Equip().Scaled(1.9f).As(out var cell)).At(0, 60).Popping();
        var dialog = Ui.Spotlight(
                "EquipCompoundSuccessUI",
                Ui.Rays(720).At(0, 60),
                Ui.Ribbon("Success!", 520).At(0, 330),
                prize,
                Ui.Label("", 44, "gold4").At(0, -124).As(out var name),
                Ui.Button("gold", "OK", 280).At(0, -300).As(out var ok)
            )
            .Attach(new EquipCompoundSuccessUI { grid = cell, nameText = name });
        ok.OnClick(dialog.click);
        return dialog;
    }
}
