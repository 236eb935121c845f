/*
 * Builds the node trees of the shortage dialogs and attaches the screens that run them.
 * BuildEnergy lays out two offer cards of its own, while BuildGold and BuildDiamond pass a new
 * screen, a picture and their wording to the shared Currency. Labels that change while a dialog is
 * in use go to EnergyTipUI, which fills the counts and the price each time it is shown.
 */
namespace Marrowgale.Game;

/// <summary>The three dialogs that answer a shortage of energy, gold or diamonds.</summary>
public static class TipLayout
{
    public static Node BuildEnergy()
    {
        var free = Ui.Button("green", "Free", 236, icon: "ui/icon_ad");
        var buy = Ui.Button(
            "blue",
            236,
            96,
            Ui.Image("ui/icon_diamond", 52, 52),
            Ui.Label(size: 36).As(out var price)
        );
        // The note and the waiting notice share one place, (0, 196), because EnergyTipUI shows
        // only one of them at a time: its asking flag turns the notice on and the note off, and
        // clearing it swaps them back.
        var tip = Ui.Modal(
                "EnergyTip",
                Ui.Dialog("Energy", 680, 640, out var close)
                    .At(0, 30)
                    .Holding(
                        Note("Every battle takes energy.\nIt comes back by itself over time.")
                            .At(0, 196)
                            .As(out var note),
                        Offer(free, [(0, 0, 130)], out var freeCount).At(-148, -68),
                        Offer(buy, [(-56, -12, 96), (56, -12, 96), (0, 0, 140)], out var buyCount)
                            .At(148, -68),
                        BattleUi.WaitNotice().At(0, 196).As(out var notice)
                    )
            )
            .Attach(
                new EnergyTipUI
                {
                    buyTimeText = buyCount,
                    freeTimeText = freeCount,
                    priceText = price,
                    WaitNotice = notice,
                    Note = note,
                }
            );
        // The handlers are tied last because the screen takes labels that come out of building the
        // tree, so it can't exist before the tree does.
        close.OnClick(tip.back);
        free.OnClick(tip.clickAd);
        buy.OnClick(tip.clickDiamond);
        return tip;
    }

    public static Node BuildGold() =>
        Currency(
            new GoldTipUI(),
            "Gold",
            "icons/store/gold_icon4",
            "Win gold in battle,\nor get more in the store.",
            GoldContentUI.Build().At(0, -6)
        );

    public static Node BuildDiamond() =>
        Currency(
            new DiamondTipUI(),
            "Diamonds",
            "icons/store/diamond_icon4",
            "Clear stages to earn diamonds,\nor look for more in the store."
        );

    /// <summary>
    /// The screen is made before the tree here, so the buttons can be tied to it in place. The
    /// title also names the node: "Gold" gives "GoldTip". Without extras, as for diamonds, the
    /// second Holding gets an empty span.
    /// </summary>
    static Node Currency(
        CurrencyTipUI tip,
        string title,
        string picture,
        string note,
        params ReadOnlySpan<Node> extras
    ) =>
        Ui.Modal(
                $"{title}Tip",
                Ui.Dialog(title, 640, 620, out var close)
                    .At(0, 30)
                    .Holding(
                        Ui.Rays(300).At(0, 116),
                        Ui.Image(picture, 200, 200).At(0, 122),
                        Note(note).At(0, -84),
                        Ui.Button("purple", "Store", 250, icon: "lobby/tab_store")
                            .At(-136, -200)
                            .OnClick(tip.clickStore),
                        Ui.Button("gold", "Battle", 250, icon: "lobby/tab_stage")
                            .At(136, -200)
                            .OnClick(tip.clickBattle),
                        close.OnClick(tip.back)
                    )
                    .Holding(extras)
            )
            .Attach(tip);

    static Text Note(string text) => Ui.Label(text, 28, "parchment4").Sized(550, 80);

    static Node Offer(Button button, (float X, float Y, float Side)[] bolts, out Text count)
    {
        var card = Ui.Image("ui/card", 284, 400);
        // Each bolt's Y is added to 92, so the buy card's two small bolts at -12 land at 80 and
        // its large one at 92.
        foreach (var (x, y, side) in bolts)
            card.Holding(Ui.Image("ui/icon_energy", side, side).At(x, 92 + y));
        return card.Holding(
            Ui.Ink("Used today", 24).At(0, -6),
            Ui.Ink(size: 34).At(0, -42).As(out count),
            button.At(0, -124)
        );
    }
}
