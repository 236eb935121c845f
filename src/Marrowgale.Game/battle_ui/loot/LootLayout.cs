/*
 * Builds a framed well whose prizes, scroll bar and empty notice are handed to one LootList, which
 * fills and resizes them as loot comes in. The scroll view is made before its bar, because
 * Ui.ScrollBar reads the view's size and position.
 */
namespace Marrowgale.Game;

/// <summary>The well in which the boss award and the settle screen list loot.</summary>
static class LootLayout
{
    public const int Columns = 4;

    public static LootList List(float width, float height)
    {
        var prizes = CellLayout.Prizes(Columns);
        // The sheet starts with no height; LootList.updateScrollView sets it from the grid when
        // the prizes change size.
        var sheet = Ui.Group("Sheet", prizes.Node.Pivoted(0.5f, 0.5f)).Sized(width, 0);
        var scroll = Ui.Scroll(sheet, width, height - 12);
        scroll.CentersShortContent = true;
        return Ui.Image("ui/inset", width, height)
            .Holding(
                scroll,
                Ui.ScrollBar(scroll, width / 2 - 12),
                Ui.Label("Nothing this time", 30, "parchment2").As(out var notice)
            )
            .Node.Attach(
                new LootList
                {
                    Prizes = prizes,
                    scrollContent = sheet,
                    scrollRect = scroll,
                    contentSizeFitterExtend = prizes.Node.Attach(new ContentSizeFitterExtend()),
                    EmptyNotice = notice,
                }
            );
    }
}
