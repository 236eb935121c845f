/*
 * Builds the node tree of the map page and hands its parts to a MapUI. The diorama and the
 * parchment with name and description fill the upper half, and the scrolling well of map cells
 * lies below them. The out variables of the layout calls become the fields of the MapUI, whose
 * handlers are wired to the buttons once it is attached.
 */
namespace Marrowgale.Game;

/// <summary>The page of maps, under the chosen one's diorama.</summary>
public static class MapPageLayout
{
    /// <summary>
    /// Three rows need 3 * 136 + 2 * 8 + 2 * 12 = 448, while the view is 526 - 72 - 16 = 438 high.
    /// The list therefore scrolls from the third row on, and the scrollbar stays.
    /// </summary>
    static readonly Vector2 cellSize = new(327, 136);

    public static Node Build()
    {
        var page = CollectionUi
            .Page(
                "Maps",
                out var back,
                LobbyUi.Glow("gold3", 560, 0.25f).At(0, 250),
                Ui.Icon(404).At(0, 254).As(out var scene),
                Ui.Image("ui/parchment", 690, 140)
                    .At(0, 6)
                    .Holding(
                        Ui.Ink(size: 34).Sized(620, 42).At(0, 32).As(out var name),
                        Ui.Ink(size: 25).Sized(620, 62).At(0, -20).As(out var description)
                    ),
                CollectionUi.Well(-72, -526, 2, cellSize, out var cells, out _),
                CollectionUi.Counter(out var count),
                Ui.Button("gold", "Start", 340).At(0, -594).As(out var start)
            )
            .Attach(
                new MapUI
                {
                    mapGridTemplate = new(BuildCell),
                    content = cells,
                    mapIcon = scene,
                    nameText = name,
                    descText = description,
                    unlockText = count,
                }
            );
        description.Color = Color.Named("wood3");
        back.OnClick(page.clickBack);
        start.OnClick(page.next);
        return page;
    }

    static Node BuildCell()
    {
        // The map's icon and the padlock share one spot. MapGrid shows the icon when the map is
        // unlocked and the padlock when it is locked.
        var card = Ui.Image("ui/card", cellSize.X, cellSize.Y)
            .Holding(
                Ui.Icon(96).At(-96, 2).As(out var icon),
                Ui.Image("ui/lock").At(-96, 2).As(out var padlock),
                Ui.Label(size: 30, align: TextAlign.Left).Sized(176, 36).At(50, 32).As(out var stage),
                Ui.Label(size: 24, align: TextAlign.Left).Sized(176, 60).At(50, -16).As(out var name)
            );
        // The button comes before the cell because MapGrid needs it as clickBtn, and the tap is
        // wired last because its handler needs the cell.
        var button = Ui.Tappable(card, dims: false);
        var cell = card.Node.Attach(
            new MapGrid
            {
                clickBtn = button,
                bg = card,
                mapIcon = icon,
                LockMark = padlock,
                StageText = stage,
                nameText = name,
                bgStateSpriteList = CollectionUi.Cards(),
            }
        );
        return button.OnClick(cell.click);
    }
}
