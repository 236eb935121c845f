/*
 * Builds the node tree of each kind of store card and attaches the cell that drives it. Each
 * builder captures the parts it needs through out variables while the tree is put together, and
 * passes them to the cell's required members. Where there is a button, its click is wired last,
 * since the handler belongs to the finished cell. The cells come back without a product, so the
 * caller has to run init before they can draw or sell anything. The gold and gem cards share Pack,
 * and SmallCard underlies every card but the chest.
 */
namespace Marrowgale.Game;

/// <summary>The cards of the store's sections.</summary>
public static class ProductLayout
{
    /// <summary>
    /// The button holds the parts of both ways to pay at once: icon, caption and count for an
    /// advertisement, icon and price for diamonds. ChestsGrid.Draw switches one set off, so a part
    /// added here needs a place in ShowPrice too.
    /// </summary>
    public static ChestsGrid Chest()
    {
        var card = Ui.Image("ui/card", 346, 390)
            .Holding(
                Ui.Ink(size: 32).Sized(300, 42).At(0, 150).As(out var name),
                Ui.Icon(184).At(0, 40).As(out var icon),
                Ui.Ink(size: 24).Sized(310, 32).At(0, -62).As(out var description),
                Ui.Button(
                        "blue",
                        270,
                        84,
                        Ui.Image("ui/icon_ad", 50, 50).As(out var ad),
                        Ui.Label("Free", 32).As(out var status),
                        Ui.Label("", 26, "gold5").As(out var count),
                        Ui.Image("ui/icon_diamond", 50, 50).As(out var diamond),
                        Ui.Label(size: 34).As(out var price)
                    )
                    .At(0, -128)
                    .As(out var button),
                SoldOut(stampY: 40, noteY: -126).As(out var soldOut)
            );
        // The cell takes the two button pictures because one card may serve either way to pay; the
        // blue given to the button above lasts only until Draw replaces it.
        var cell = card.Node.Attach(
            new ChestsGrid
            {
                icon = icon,
                nameText = name,
                descText = description,
                timeText = count,
                statusText = status,
                priceText = price,
                adIcon = ad,
                diamondIcon = diamond,
                firbidIcon = soldOut,
                button = button,
                AdButtonSp = Picture.Load("ui/button_green"),
                DiamondButtonSp = Picture.Load("ui/button_blue"),
            }
        );
        button.OnClick(cell.click);
        return cell;
    }

    /// <summary>
    /// The reward's icon and amount are children of the background, so they move with it. Here the
    /// button's icon and caption are handed to the cell, which hides them together with the button.
    /// </summary>
    public static DailyShopGrid Daily()
    {
        var card = SmallCard(
            Ui.Ink().Sized(190, 36).At(0, 106).As(out var name),
            Ui.Icon(CellLayout.Side)
                .At(0, 22)
                .As(out var background)
                .Holding(Ui.Icon(100).At(0, 6).As(out var icon), CellLayout.Amount().As(out var amount)),
            SmallButton(
                    "green",
                    Ui.Image("ui/icon_ad", 46, 46).As(out var ad),
                    Ui.Label("Free", 30).As(out var free)
                )
                .As(out var button),
            SoldOut(stampY: 22, noteY: -88).As(out var soldOut)
        );
        // The two numbered lists need a picture for each quality that updateIcon accepts, as it
        // indexes them with the quality less one; five pictures serve indices 0 to 4.
        var cell = card.Attach(
            new DailyShopGrid
            {
                icon = icon,
                itemBg = background,
                nameText = name,
                amountText = amount,
                button = button,
                freeText = free,
                adIcon = ad,
                forbidIcon = soldOut,
                equipBgSpriteList = Ui.Numbered("ui/quality_", 5),
                equipRandomSpriteList = Ui.Numbered("icons/mystery/", 5),
                goldSp = Picture.Load("icons/store/gold_icon1"),
                diamondSp = Picture.Load("icons/store/diamond_icon1"),
                normalBgSp = Picture.Load("ui/quality_1"),
                randomDrawingSp = Picture.Load("icons/drawing/random"),
                normalWenHaoSp = Picture.Load("icons/mystery/1"),
            }
        );
        button.OnClick(cell.click);
        return cell;
    }

    /// <summary>
    /// The button is not handed to the cell, so GoldsGrid can't disable it; the cell checks what
    /// the player can afford at the click instead.
    /// </summary>
    public static GoldsGrid Gold()
    {
        var cell = Pack(out var icon, out var amount)
            .Holding(
                SmallButton("blue", Ui.Image("ui/icon_diamond", 44, 44), Ui.Label(size: 30).As(out var price))
                    .As(out var button)
            )
            .Attach(
                new GoldsGrid
                {
                    icon = icon,
                    amountText = amount,
                    priceText = price,
                }
            );
        button.OnClick(cell.click);
        return cell;
    }

    /// <summary>Its price is printed on the card, where the others have a button.</summary>
    public static GemsGrid Gems() =>
        Pack(out var icon, out var amount)
            .Holding(
                Ui.Image("ui/divider", 176, 20).At(0, -62),
                Ui.Ink(size: 30).Sized(190, 40).At(0, -98).As(out var price)
            )
            .Attach(
                new GemsGrid
                {
                    icon = icon,
                    amountText = amount,
                    priceText = price,
                }
            );

    /// <summary>
    /// Both out values are set while the card is built, so callers can use them in the Attach that
    /// follows in the same chain.
    /// </summary>
    static Node Pack(out Image icon, out Text amount) =>
        SmallCard(
            Ui.Icon(142).At(0, 16).As(out icon),
            Ui.Ink(size: 36).Sized(190, 44).At(0, 106).As(out amount)
        );

    static Node SmallCard(params ReadOnlySpan<Node> children) =>
        Ui.Image("ui/card", 228, 296).Node.Holding(children);

    /// <summary>
    /// The fixed height of -88 is also the one Daily passes as noteY, so the two must change
    /// together.
    /// </summary>
    static Button SmallButton(string color, params ReadOnlySpan<Node> face) =>
        Ui.Button(color, 180, 76, face).At(0, -88);

    /// <summary>
    /// Both heights are measured on the card, but the note is a child of the stamp, hence the
    /// subtraction: 22 and -88 put it at -110 from the stamp. It thus lands where the button was,
    /// which the cell hides when it shows the stamp.
    /// </summary>
    static Image SoldOut(float stampY, float noteY) =>
        Ui.Image("icons/store/sold_out")
            .At(0, stampY)
            .Holding(Ui.Ink("Back tomorrow", 24).At(0, noteY - stampY));
}
