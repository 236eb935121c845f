/*
 * Builds the header's board and hands its texts and bar fills to StartUI, which writes the
 * account's values into them. The three counters become buttons that are wired to StartUI once it
 * is attached. Bar and Counter share their measures with StartUI through expBarWidth, so the fills
 * and their frames stay in step.
 */
namespace Marrowgale.Game;

/// <summary>The level, energy, gold and diamonds along the lobby's upper edge.</summary>
public static class HeaderLayout
{
    /// <summary>The middle of the wood, above the header's trim.</summary>
    const float Line = 10;

    public static Node Build()
    {
        var board = Ui.Image("lobby/header", Screen.Width, TabArea.HeaderHeight)
            .At(0, TabArea.Top + TabArea.HeaderHeight / 2)
            .Holding(
                Bar("green", out var expBar).At(-230, Line),
                Ui.Image("ui/level_badge", 80, 80)
                    .At(-333, Line)
                    .Holding(Ui.Label(size: 30).Sized(56, 44).At(0, 2).As(out var level)),
                Counter("energy", Bar("blue", out var energyBar), out var energy)
                    .At(-46, Line)
                    .As(out var energyButton),
                Counter("gold", Well(134), out var gold).At(136, Line).As(out var goldButton),
                Counter("diamond", Well(116), out var diamond).At(299, Line).As(out var diamondButton)
            )
            .Node;
        board.BlocksPointer = true;

        var header = board.Attach(
            new StartUI
            {
                levelText = level,
                energyText = energy,
                goldText = gold,
                diamondText = diamond,
                expBar = expBar,
                energyBar = energyBar,
            }
        );
        energyButton.OnClick(header.clickEnergy);
        goldButton.OnClick(header.clickGold);
        diamondButton.OnClick(header.clickDiamond);
        return header;
    }

    /// <summary>A bar whose fill is empty at x 0 and full at the end of its travel.</summary>
    static Node Bar(string color, out Node fill)
    {
        var bar = Ui.Bar(color, StartUI.expBarWidth, 44, out fill);
        // The pivot lies half a width beyond the fill's right end. At x 0 a fill 147 wide spans
        // -220.5 to -73.5, just left of the bar; at x 147 it spans -73.5 to 73.5 and covers it.
        fill.Pivoted(1.5f, 0.5f);
        return bar;
    }

    static Node Well(float width) => Ui.Image("ui/bar_frame", width, 44);

    static Button Counter(string currency, Node well, out Text amount)
    {
        // The other pieces follow from the well's width. For gold, 134 gives a label 104 wide, an
        // icon at x -56 over the well's left end, and a tap area of 158 by 96.
        float width = well.Size.X;
        return Ui.Tappable(
            Ui.Group(
                    currency,
                    well.At(8, 0),
                    Ui.Label(size: 26).Sized(width - 30, 40).At(18, 0).As(out amount),
                    Ui.Image($"ui/icon_{currency}", 46, 46).At(11 - width / 2, 0)
                )
                .Sized(width + 24, 96)
        );
    }
}
