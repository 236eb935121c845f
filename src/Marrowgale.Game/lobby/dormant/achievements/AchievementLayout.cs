/*
 * Lays out the achievements page and the card that is repeated on it. Build passes BuildCell to a
 * template, and AchievementUI creates a card from it for each row of the table. Texts, emblems and
 * rewards are left blank here, for AchievementGrid.init to fill.
 */
namespace Marrowgale.Game;

/// <summary>The page of achievements, one card each.</summary>
public static class AchievementLayout
{
    /// <summary>
    /// Shared by the well and the card, so that the grid's spacing and the card's size change
    /// together.
    /// </summary>
    static readonly Vector2 cellSize = new(662, 148);

    public static Node Build()
    {
        var page = CollectionUi
            .Page(
                "Achievements",
                out var back,
                CollectionUi.Well(424, -640, 1, cellSize, out var cells, out var scroll),
                CollectionUi.Counter(out var count)
            )
            .Attach(
                new AchievementUI
                {
                    achievementGridTemplate = new(BuildCell),
                    content = cells,
                    unlockAmountText = count,
                    normalScrollControl = scroll,
                }
            );
        back.OnClick(page.clickBack);
        return page;
    }

    static Node BuildCell()
    {
        var card = Ui.Image("ui/card", cellSize.X, cellSize.Y)
            .Holding(
                Ui.Image("icons/achievement/medal", 114, 114)
                    .At(-246, 3)
                    .Holding(Ui.Icon(60).As(out var emblem))
                    .As(out var medal),
                Ui.Ink(size: 28, align: TextAlign.Left).Sized(366, 96).At(8, 2).As(out var goal),
                Ui.Image("ui/slot_filled").At(254, 2).Holding(Ui.Icon(68).As(out var reward))
            );
        // The component has to be on the card, since AchievementUI asks the template for an
        // AchievementGrid. The card's own image serves as bg, so a change of look repaints the
        // whole card.
        var cell = card.Node.Attach(
            new AchievementGrid
            {
                bg = card,
                Medal = medal,
                icon = emblem,
                unlockIcon = reward,
                descText = goal,
                bgStateSpriteList = CollectionUi.Cards(),
            }
        );
        return Ui.Tappable(cell, cell.click);
    }
}
