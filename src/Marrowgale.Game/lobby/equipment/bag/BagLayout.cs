/*
 * Builds the node tree of one board: a strip of tabs along the top and, below it, a scrolling list
 * with the pieces first and the drawings after them. Build gets the buttons and the marker from
 * TabRow and hands them, with the list's nodes, to a new Bag on the scroll's node. Nothing is
 * clickable yet: BagScreen.Started binds the tabs by their position in the list.
 */
namespace Marrowgale.Game;

/// <summary>The board that holds a <see cref="Bag"/> and its tabs.</summary>
public static class BagLayout
{
    /// <summary>How far the middle of the row of tabs lies below the top edge.</summary>
    public const float TabsDrop = 62;

    /// <summary>
    /// One tab for all kinds and four for single types. BagScreen zips the buttons with its five
    /// click actions, so a tab beyond those would get none.
    /// </summary>
    const int Tabs = 5;
    const float Width = 714;
    /// <summary>
    /// Must clear the tabs: centred 62 below the top and 74 high, they reach from 25 to 99, which
    /// leaves 7 before the inset begins at 106.
    /// </summary>
    const float HeadHeight = 106;
    const float TabHeight = 74;

    /// <summary>A wooden board between two heights of the screen, with the tabs above the list.</summary>
    /// <param name="tabsWidth">The room that the tabs take from the left.</param>
    public static Node Build(float top, float bottom, out Bag bag, float tabsWidth = Width)
    {
        var tabRow = TabRow(tabsWidth, out var tabs, out var marker);
        var pieces = new Node("Pieces").Sized(Width, 0).Pivoted(0.5f, 1).At(0, -Bag.Gap);
        var drawings = Ui.Grid(Bag.Columns, CellLayout.Side, Bag.Gap).At(0, -76);
        var empty = Ui.Label("No gear here yet.\nBosses and chests are full of it!", 26, "parchment2")
            .At(0, -80);
        var content = Ui.Group(
                "Content",
                Ui.Group("Bag", pieces, empty),
                Ui.Group("Drawings", Ui.Plaque("Drawings", 260).At(0, -34), drawings)
            )
            .Sized(Width, 0)
            .Pivoted(0.5f, 1);

        // The 14 stays free below the inset. A board 600 high gives an inset of 480 and a scroll
        // of 470.
        float height = top - bottom - HeadHeight - 14;
        var scroll = Ui.Scroll(content, Width, height - 10);
        bag = scroll.Node.Attach(
            new Bag
            {
                scrollRect = scroll,
                content = content,
                equipContent = pieces,
                drawingContent = drawings,
                equipContentSizeFitterExtend = pieces.Attach(new ContentSizeFitterExtend()),
                drawingContentSizeFitterExtend = drawings.Attach(new ContentSizeFitterExtend()),
                equipGridTemplate = new(() => CellLayout.Equip()),
                navigationbarmovetip = marker,
                EmptyText = empty,
                btnList = tabs,
            }
        );
        return Ui.Group(
            "Board",
            Ui.Image("lobby/tab_bar", Screen.Width, top - bottom).At(0, (top + bottom) / 2),
            tabRow.At(0, top - TabsDrop),
            Ui.Image("ui/inset", Width, height).At(0, top - HeadHeight - height / 2).Holding(scroll)
        );
    }

    static Node TabRow(float width, out List<Button> tabs, out Image marker)
    {
        float pitch = width / Tabs;
        // The row is anchored at the board's left edge, hence Width and not width in the offset.
        // At the full 714 the pitch is 142.8 and the centres run from -285.6 to 285.6; at 600 they
        // run from -297 to 183, leaving the right end free.
        tabs = Enumerable
            .Range(0, Tabs)
            .Select(tab => Tab(tab, pitch).At((tab + 0.5f) * pitch - Width / 2, 0))
            .ToList();
        marker = Ui.Image("ui/button_gold", pitch - 6, TabHeight);
        return new Node("Tabs")
        {
            Children =
            {
                tabs.Select(tab =>
                    Ui.Image("ui/button_wood", pitch - 6, TabHeight).At(tab.Node.LocalPosition.X, 0)
                ),
                marker,
                tabs,
            },
        };
    }

    static Button Tab(int kind, float width)
    {
        // The number picks the picture, so tabs 1 to 4 must keep the order of the click actions in
        // BagScreen.
        Node face = kind == 0 ? Ui.Label("All", 30) : Ui.Image($"icons/kind/{kind}", 46, 46);
        return Ui.Tappable(Ui.Group($"Tab {kind}", face.At(0, 4)).Sized(width, TabHeight));
    }
}
