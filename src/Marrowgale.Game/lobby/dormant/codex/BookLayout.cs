/*
 * Lays out the codex tab and the card that is repeated in its grid. Build gathers the controls as
 * locals while it nests the nodes, then passes them to BookUI, along with BuildCell as the
 * template for its cards. The cards get their entry later, through BookGrid.init.
 */
namespace Marrowgale.Game;

/// <summary>The codex tab: a grid of entries over the chosen one's details.</summary>
public static class BookLayout
{
    const float CellSide = 126;

    /// <summary>
    /// Cells are square, five to a row, which takes 630 before any gaps. The details panel gives
    /// back only the name and description, so the condition text is added to it here. The scroll
    /// control is dropped, as BookUI is given none.
    /// </summary>
    public static Node Build() =>
        Ui.Group(
                "CodexTab",
                CollectionUi.Well(424, -236, 5, new(CellSide), out var cells, out _),
                CollectionUi.Title("Codex"),
                CollectionUi.Counter(out var count),
                CollectionUi
                    .Details(
                        -366,
                        Ui.Image("ui/slot_filled", 164, 164).Holding(Ui.Icon(112).As(out var icon)),
                        out var name,
                        out var description
                    )
                    .Holding(Ui.Label(size: 24, color: "green4").At(100, -92).As(out var condition))
            )
            .Attach(
                new BookUI
                {
                    gridTemplate = new(BuildCell),
                    content = cells,
                    chooseIcon = icon,
                    nameText = name,
                    descText = description,
                    conditionText = condition,
                    unlockAmountText = count,
                }
            );

    static Node BuildCell()
    {
        // Icon and padlock share one spot because BookGrid.init shows only one of them at a time.
        var card = Ui.Image("ui/card", CellSide, CellSide)
            .Holding(
                Ui.Icon(82).At(0, 2).As(out var icon),
                Ui.Image("ui/lock", 46, 46).At(0, 2).As(out var padlock)
            );
        padlock.Color = Color.Named("slate5");
        var cell = card.Node.Attach(
            new BookGrid
            {
                bg = card,
                icon = icon,
                LockMark = padlock,
                bgStateSpriteList = CollectionUi.Cards(),
            }
        );
        return Ui.Tappable(cell, cell.click);
    }
}
