/*
 * Builds the recipe page, a single column of cards in a tall well, and attaches a CompoundUI that
 * fills it. Recipe draws the row of slots and returns its frames and icons as lists, which
 * BuildCell passes to a CompoundGrid.
 */
namespace Marrowgale.Game;

/// <summary>The page of super weapon recipes.</summary>
public static class RecipeLayout
{
    static readonly Vector2 cellSize = new(662, 168);

    public static Node Build()
    {
        var page = CollectionUi
            .Page("Recipes", out var back, CollectionUi.Well(424, -640, 1, cellSize, out var cells, out _))
            .Attach(new CompoundUI { template = new(BuildCell), content = cells });
        back.OnClick(page.clickBack);
        return page;
    }

    /// <summary>Three slots in a row that read "this and this give that".</summary>
    public static Node Recipe(out List<Image> slots, out List<Image> icons)
    {
        const float pitch = 214;
        var recipe = Ui.Group(
            "Recipe",
            Ui.Image("ui/plus").At(-pitch / 2, 0),
            Ui.Image("ui/arrow", 64, 64).At(pitch / 2, 0)
        );
        (slots, icons) = ([], []);
        // Places -1, 0 and 1 put the slots at x = -214, 0 and 214. Both lists run from left to
        // right, and CompoundGrid relies on that order: 0 is the weapon, 1 the item and 2 the
        // super weapon.
        for (int place = -1; place <= 1; place++)
        {
            icons.Add(Ui.Icon(88));
            slots.Add(Ui.Image("ui/quality_3").At(place * pitch, 0).Holding(icons[^1]));
            recipe.Add(slots[^1]);
        }
        return recipe;
    }

    /// <summary>
    /// The three frame pictures must keep the order of CompoundGrid's constants Found, Unknown and
    /// SuperFound.
    /// </summary>
    static Node BuildCell() =>
        Ui.Image("ui/card", cellSize.X, cellSize.Y)
            .Holding(Recipe(out var frames, out var icons).At(0, 2))
            .Node.Attach(
                new CompoundGrid
                {
                    kuangList = frames,
                    iconList = icons,
                    kuangStatusSpriteList = Ui.Pictures("ui/quality_3", "ui/quality_1", "ui/quality_5"),
                }
            );
}
