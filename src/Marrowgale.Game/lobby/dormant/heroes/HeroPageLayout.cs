/*
 * Builds the node tree of the hero page and hands its parts to a HeroUI. The details panel, the
 * well of cells and the counter come from CollectionUi, and their out variables become the fields
 * of the HeroUI. Cells and figures are passed as build methods wrapped in templates, from which
 * HeroUI creates copies. The buttons are wired last, because their handlers belong to the attached
 * page.
 */
namespace Marrowgale.Game;

/// <summary>The page of heroes, under the chosen one's portrait.</summary>
public static class HeroPageLayout
{
    /// <summary>
    /// Three rows need 3 * 214 + 2 * 8 + 2 * 12 = 682 with the well's spacing and padding. That is
    /// just the height of the view, 172 + 526 - 16 = 682, so a taller cell or a fourth row would
    /// have to scroll.
    /// </summary>
    static readonly Vector2 cellSize = new(214, 214);

    public static Node Build()
    {
        var page = CollectionUi
            .Page(
                "Heroes",
                out var back,
                CollectionUi.Details(
                    304,
                    Ui.Group(
                        "Portrait",
                        LobbyUi.Glow("gold3", 230, 0.5f),
                        Ui.Icon(172).At(0, 4).As(out var portrait)
                    ),
                    out var name,
                    out var description
                ),
                CollectionUi.Well(172, -526, 3, cellSize, out var cells, out var scroll),
                CollectionUi.Counter(out var count),
                Ui.Button("gold", "Next", 340).At(0, -594).As(out var next)
            )
            .Attach(
                new HeroUI
                {
                    heroGridTemplate = new(BuildCell),
                    content = cells,
                    heroIcon = portrait,
                    nameText = name,
                    descText = description,
                    unlockText = count,
                    // Every hero fights in the same figure.
                    chooseGridTemplateList = [new(BuildFigure), new(BuildFigure)],
                }
            );
        // All nine heroes fit, so the cells take the middle and need no scrollbar.
        scroll.scrollbar.Hidden();
        // The well sets its view 8 to the left to make room for the scrollbar, and this undoes
        // that.
        scroll.scrollRect.At(0, 0);
        back.OnClick(page.clickBack);
        next.OnClick(page.next);
        return page;
    }

    static Node BuildCell()
    {
        // The padlock sits in the weapon's slot. HeroGrid hides the weapon's icon while the hero
        // is locked and NamedCell shows the padlock, so one takes the other's place.
        var card = Ui.Image("ui/card", cellSize.X, cellSize.Y)
            .Holding(
                Ui.Icon(140).At(0, 22).As(out var portrait),
                Ui.Label(size: 28).Sized(150, 36).At(0, -68).As(out var name),
                Ui.Image("ui/slot_filled", 64, 64)
                    .At(72, -22)
                    .Holding(Ui.Icon(46).As(out var weapon), Ui.Image("ui/lock", 38, 38).As(out var padlock))
                    .As(out var slot)
            );
        var cell = card.Node.Attach(
            new HeroGrid
            {
                heroBg = card,
                weaponBg = slot,
                heroIcon = portrait,
                weaponIcon = weapon,
                nameText = name,
                LockMark = padlock,
                heroBgStateSpriteList = CollectionUi.Cards(),
                weaponBgStateSpriteList = Ui.Pictures("ui/slot_filled", "ui/slot_filled", "ui/slot_empty"),
            }
        );
        return Ui.Tappable(cell, cell.click);
    }

    static Node BuildFigure()
    {
        var figure = new RigRenderer("actors/hero", "standby").OnNode("Figure");
        return figure.Node.Attach(new HeroUIChooseGrid { anim = figure });
    }
}
