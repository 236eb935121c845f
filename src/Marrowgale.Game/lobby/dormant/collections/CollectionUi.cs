namespace Marrowgale.Game;

/// <summary>Pieces that the collection screens are built from.</summary>
public static class CollectionUi
{
    public const float WellWidth = 710;
    const float TitleY = 480;

    /// <summary>A cell's backgrounds, by <see cref="CellLook"/>.</summary>
    public static List<Picture> Cards() => Ui.Pictures("ui/card", "ui/card_chosen", "ui/card_locked");

    /// <summary>A page that covers all of the lobby but its header.</summary>
    public static Node Page(string title, out Button back, params ReadOnlySpan<Node> children) =>
        LobbyBackdrop
            .Wall()
            .Holding(children)
            .Holding(Title(title), Ui.IconButton("ui/back").At(-318, TitleY + 4).As(out back));

    public static Node Title(string title) => Ui.Ribbon(title, 440).At(0, TitleY);

    /// <summary>Says, beside the title, how much of the collection is unlocked.</summary>
    public static Node Counter(out Text count) =>
        Ui.Image("ui/pill", 124, 48)
            .At(296, TitleY + 6)
            .Holding(Ui.Label(size: 26, color: "gold4").As(out count));

    /// <summary>A dark well between two heights, in which cells scroll.</summary>
    /// <param name="cells">Their parent.</param>
    public static Node Well(
        float top,
        float bottom,
        int columns,
        Vector2 cellSize,
        out Node cells,
        out NormalScrollControl control
    )
    {
        float height = top - bottom;
        cells = new GridLayout
        {
            Columns = columns,
            CellSize = cellSize,
            Spacing = new(8),
            Padding = 12,
        }
            .OnNode("Cells")
            .Node.Sized(WellWidth - 40, 0)
            .Pivoted(0.5f, 1);
        var view = Ui.Scroll(cells, WellWidth - 40, height - 16).At(-8, 0);
        var thumb = Ui.Image("ui/scroll_thumb", 14, 110);
        var bar = Ui.Image("ui/scroll_track", 14, height - 40)
            .At(WellWidth / 2 - 20, 0)
            .Holding(thumb)
            .Node.Attach(new Scrollbar { Handle = thumb });
        control = Ui.Image("ui/inset", WellWidth, height)
            .At(0, (top + bottom) / 2)
            .Holding(view, bar)
            .Node.Attach(new NormalScrollControl { scrollRect = view, scrollbar = bar });
        return control;
    }

    /// <summary>The chosen entry: its picture on the left, its name and description on the right.</summary>
    public static Node Details(float y, Node picture, out Text name, out Text description) =>
        Ui.Image("ui/panel", 730, 250)
            .At(0, y)
            .Holding(
                picture.At(-236, 0),
                Ui.Label(size: 36, color: "gold4", align: TextAlign.Left)
                    .Sized(440, 46)
                    .At(100, 50)
                    .As(out name),
                Ui.Label(size: 27, color: "parchment4", align: TextAlign.Left)
                    .Sized(440, 100)
                    .At(100, -30)
                    .As(out description)
            );
}
