/*
 * Furnishes a RefundDialog made by the caller with pictures, two cells and buttons, and attaches
 * it to a modal. The amounts are filled in later by RefundDialog.init.
 */
namespace Marrowgale.Game;

/// <summary>The dialog that shows gold and drawings handed back.</summary>
public static class RefundLayout
{
    public static T Build<T>(T dialog, string title, string message)
        where T : RefundDialog
    {
        // RefundDialog.init takes the picture at type - 1, so type 1 shows the first; the order
        // must follow EquipType.
        dialog.drawingSpList = Ui.Numbered("icons/drawing/", 4);
        dialog.goldSp = Picture.Load("icons/store/gold_icon1");
        // The cells must exist before the panel, which takes them in as children.
        dialog.gridGo1 = Cell(out dialog.icon1, out dialog.amountText1);
        dialog.gridGo2 = Cell(out dialog.icon2, out dialog.amountText2);
        var panel = Ui.Dialog(title, 620, 540, out var close)
            .Holding(
                Ui.Label(message, 28, "parchment4").Sized(520, 80).At(0, 150),
                Ui.Image("ui/inset", 520, 200).Holding(Ui.Row(30, dialog.gridGo1, dialog.gridGo2)),
                Ui.Button("gold", "OK", 280).At(0, -168).OnClick(dialog.hide)
            );
        close.OnClick(dialog.hide);
        return Ui.Modal(typeof(T).Name, panel).Attach(dialog);
    }

    static Node Cell(out Image icon, out Text amount) =>
        Ui.Image("ui/quality_1")
            .Scaled(1.3f)
            .Holding(Ui.Icon(100).At(0, 6).As(out icon), CellLayout.Amount().As(out amount));
}
