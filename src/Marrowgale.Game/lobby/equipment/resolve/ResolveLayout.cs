/*
 * Builds the resolve screen and wires it to its dialogs. Build makes the socket, sets it into a
 * ForgeFrame and hands the frame's parts to a new EquipResolveUI; Confirmation makes the dialog
 * that asks once more. Build does not assign equipCompoundUI, which clickCompound reads.
 */
namespace Marrowgale.Game;

/// <summary>The resolve screen with its one socket, and its dialogs.</summary>
public static class ResolveLayout
{
    /// <summary>The screen alone: its dialogs are yet to be put on a canvas.</summary>
    public static EquipResolveUI Build()
    {
        // The socket's cell comes out through the out parameter and becomes the screen's equipGrid
        // below.
        var pick = Ui.Group(
            "Pick",
            ForgeFrame.Socket(1.4f, out var cell),
            Ui.Image("ui/icon_hammer", 110, 110).At(132, 60)
        );
        var frame = new ForgeFrame(
            compounds: false,
            "Break a piece down into gold and drawings",
            "Gives",
            pick
        );
        var screen = frame.Finish(
            new EquipResolveUI
            {
                Bag = frame.Bag,
                goldText = frame.Gold,
                drawingText = frame.Drawings,
                DrawingIcon = frame.DrawingIcon,
                compoundBtn = frame.CompoundTab,
                resolveBtn = frame.ResolveTab,
                backBtn = frame.Back,
                confirmBtn = frame.Confirm,
                equipGrid = cell,
                equipResolveConfirmUI = Confirmation(),
                equipResolveSuccessUI = RefundLayout.Build(
                    new EquipResolveSuccessUI(),
                    "Resolved",
                    "You received:"
                ),
            }
        );
        // Screen and dialog refer to each other. The dialog is made inside the screen's
        // initializer, when there is no screen to point to yet, so its link is set afterwards;
        // without it the dialog's clickConfirm would fail on null.
        screen.equipResolveConfirmUI.equipResolveUI = screen;
        return screen;
    }

    static EquipResolveConfirmUI Confirmation()
    {
        var panel = Ui.Dialog("Resolve", 620, 540, out var close)
            .Holding(
                Ui.Label("Break this piece down?\nIt will be gone for good.", 28, "parchment4").At(0, 150),
                Ui.Image("ui/inset", 520, 200).Holding(CellLayout.Equip().Scaled(1.3f).As(out var cell)),
                Ui.Button("wood", "Keep", 240).At(-134, -168).As(out var keep),
                Ui.Button("red", "Break", 240).At(134, -168).As(out var confirm)
            );
        var dialog = Ui.Modal("EquipResolveConfirmUI", panel)
            .Attach(new EquipResolveConfirmUI { grid = cell });
        confirm.OnClick(dialog.clickConfirm);
        // Keep and the close button both end in back, which only hides the dialog, so the piece
        // stays chosen on the screen behind it.
        keep.OnClick(dialog.back);
        close.OnClick(dialog.back);
        return dialog;
    }
}
