/*
 * Builds the store tab as one scrolling column of four product sections, the card for the offer
 * without advertisements and a closing note. Section makes a fixed number of hidden cells and
 * places them; StoreUI receives the lists and later shows a cell for each product that it can
 * place. The number of cells given here therefore limits how many products a section can show.
 */
namespace Marrowgale.Game;

/// <summary>The store tab with its two popups.</summary>
public static class StoreLayout
{
    const float Width = 708;
    const float Gap = 12;
    const float HeadingHeight = 96;

    public static Node Build()
    {
        var content = Ui.Column(
                22,
                Section("Chests", ProductLayout.Chest, 4, 2, out var chests),
                Section("Daily Shop", ProductLayout.Daily, 6, 3, out var daily),
                Section("Gold", ProductLayout.Gold, 5, 3, out var gold),
                Section("Diamonds", ProductLayout.Gems, 5, 3, out var gems),
                NoAdsCard(out var description, out var price, out var owned),
                Ui.Label("Prices in money are for show: nothing here\ntakes real money.", 24, "parchment2")
                    .Sized(Width, 70),
                new Node("Margin").Sized(Width, 20)
            )
            .Sized(Width, 0)
            .Pivoted(0.5f, 1);
        var tab = Ui.Group(
                "StoreUI",
                Ui.Scroll(content, Screen.Width, TabArea.Top - TabArea.Bottom)
                    .At(0, (TabArea.Top + TabArea.Bottom) / 2)
            )
            .Attach(
                new StoreUI
                {
                    chestsGridList = chests,
                    dailyShopGridList = daily,
                    goldsGridList = gold,
                    gemsGridList = gems,
                    // Nothing takes money, so the price neither looks nor gives way like a button.
                    adBtn = price.Node.Attach(new Button { Dims = false }),
                    adforbid = owned,
                    adPriceText = price,
                    adDescText = description,
                    buySuccessUI = PurchasePopupLayout.BuildPlain(),
                    buyBoxSuccessUI = PurchasePopupLayout.BuildChest(),
                }
            );
        // The popups are siblings of the tab, on the canvas for lobby dialogs, so they neither
        // scroll with the store's content nor belong to the node that StoreUI hides.
        return Ui.Group(
            "Store",
            tab,
            Ui.Canvas(CanvasOrder.LobbyDialogs, tab.buySuccessUI, tab.buyBoxSuccessUI)
        );
    }

    /// <summary>
    /// Price and tick share a spot, and StoreUI.ShowAdOffer shows one or the other. The words
    /// beside the tick are its child, so they come and go with it; their offset is counted from the
    /// tick, and 238 - 384 = -146 lines them up with the heading.
    /// </summary>
    static Node NoAdsCard(out Text description, out Text price, out Image owned) =>
        Ui.Image("ui/card", Width, 200)
            .Holding(
                Ui.Image("icons/store/freead_icon").At(-246, 0),
                Ui.Ink("No Ads", 36, TextAlign.Left).At(-146, 42),
                Ui.Ink("", 24, TextAlign.Left).Sized(290, 70).At(-1, -24).As(out description),
                Ui.Ink(size: 30).Sized(170, 44).At(238, 0).As(out price),
                Ui.Image("ui/check", 84, 84)
                    .At(238, 0)
                    .Hidden()
                    .As(out owned)
                    .Holding(Ui.Ink("Yours for ever", 26, TextAlign.Left).At(-384, -20))
            );

    /// <summary>The cells have fixed places, so that a hidden one leaves the others where they are.</summary>
    static Node Section<T>(string title, Func<T> build, int count, int columns, out List<T> cells)
        where T : ProductGrid
    {
        cells = [.. Enumerable.Range(0, count).Select(_ => build().Hidden())];
        // The first cell's size stands for all, so a section needs at least one cell and a build
        // that gives equal sizes.
        var pitch = cells[0].Node.Size + new Vector2(Gap);
        // Rounds up, so that a part-filled row counts: five cells in three columns give 7 / 3 = 2
        // rows.
        int rows = (count + columns - 1) / columns;
        // The height matches the placing below: the first row starts one Gap under the heading,
        // and the last row ends exactly at the section's lower edge.
        var section = Ui.Group(title, Ui.Ribbon(title, 460).At(0, -HeadingHeight / 2 - 8))
            .Sized(Width, HeadingHeight + rows * pitch.Y)
            .Pivoted(0.5f, 1);
        foreach (var (index, cell) in cells.Index())
        {
            var (row, column) = int.DivRem(index, columns);
            // A short last row is centred by its own count: of five cells in three columns, the
            // last two stand half a pitch left and right of the middle, while a full row stands at
            // -1, 0 and 1.
            int inRow = Math.Min(columns, count - row * columns);
            section.Add(
                cell.At(
                    (column - (inRow - 1) / 2f) * pitch.X,
                    -HeadingHeight - Gap / 2 - (row + 0.5f) * pitch.Y
                )
            );
        }
        return section;
    }
}
