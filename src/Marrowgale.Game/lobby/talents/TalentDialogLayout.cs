/*
 * Builds the dialog that confirms a purchase and the one that lists the totals. Each method
 * captures the parts that change, hands them to the screen it attaches, and then wires the buttons
 * to that screen. The confirm dialog comes back without its link to TalentUI, which the caller
 * must set before showing it.
 */
namespace Marrowgale.Game;

/// <summary>The talent tab's two dialogs.</summary>
public static class TalentDialogLayout
{
    /// <summary>
    /// The order is a contract: position n takes talent icon n + 1 and the amount that
    /// TalentTotalPropertyUI writes to index n. "Move Speed", at index 3, gets icon 4 and the
    /// percentage. Moving a caption alone would put it beside another talent's figure.
    /// </summary>
    static readonly string[] totals = ["Max HP", "Attack", "Level-up Heal", "Move Speed", "Defence"];

    public static TalentConfirmUI BuildConfirm()
    {
        var dialog = Ui.Modal(
                "TalentConfirm",
                Ui.Dialog("Learn Talent", 620, 620, out var close)
                    .At(0, 30)
                    .Holding(
                        Ui.Rays(300).At(0, 130),
                        Ui.Image("ui/slot_filled", 160, 160)
                            .At(0, 130)
                            .Holding(Ui.Icon(114).As(out var icon)),
                        Ui.Label(size: 40, color: "gold4").Sized(500, 52).At(0, 6).As(out var name),
                        Ui.Label(color: "parchment4").Sized(520, 40).At(0, -42).As(out var description),
                        Ui.Row(6, Ui.Image("ui/icon_gold", 46, 46), Ui.Label(size: 36).As(out var price))
                            .At(0, -104),
                        Ui.Button("wood", "Cancel", 240).At(-130, -202).As(out var cancel),
                        Ui.Button("gold", "Confirm", 240).At(130, -202).As(out var confirm)
                    )
            )
            .Attach(
                new TalentConfirmUI
                {
                    icon = icon,
                    nameText = name,
                    descText = description,
                    priceText = price,
                }
            );
        // The cross and Cancel both only hide the dialog; nothing but Confirm reaches
        // TalentUI.buy.
        close.OnClick(dialog.back);
        cancel.OnClick(dialog.back);
        confirm.OnClick(dialog.click);
        return dialog;
    }

    public static TalentTotalPropertyUI BuildTotals()
    {
        var rows = Ui.Column(10).At(0, -18);
        // Collects the amount texts in the order of the rows, since the screen addresses them by
        // index alone.
        List<Text> amounts = [];
        foreach (var (index, caption) in totals.Index())
        {
            rows.Add(
                Ui.Image("ui/inset", 524, 80)
                    .Holding(
                        Ui.Image($"icons/talent/{index + 1}", 64, 64).At(-216, 0),
                        Ui.Label(caption, 30, "parchment4", TextAlign.Left).At(-168, 0),
                        Ui.Label(size: 34, color: "gold4", align: TextAlign.Right)
                            .At(236, 0)
                            .As(out var amount)
                    )
            );
            amounts.Add(amount);
        }

        var panel = Ui.Modal(
                "TalentTotals",
                Ui.Dialog("Talent Totals", 620, 590, out var close).At(0, 30).Holding(rows)
            )
            .Attach(new TalentTotalPropertyUI { amountTextList = amounts });
        close.OnClick(panel.back);
        return panel;
    }
}
