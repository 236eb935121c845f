/*
 * Assembles three widget trees in code and attaches to each the component that drives it. Each
 * builder captures its child widgets through out variables while the tree is nested, then hands
 * them to the component's required fields, so the tree has to exist before the attach step. The
 * tip and the pause cell get their icons later, from the component's own init methods, while the
 * gift dialog also has its buttons wired here.
 */
namespace Marrowgale.Game;

/// <summary>The battle's widgets for the weapon catalogue. No screen holds them.</summary>
public static class CatalogWidgetLayout
{
    public static UpgradeComTip BuildRecipeTip()
    {
        var card = Ui.Image("ui/card", 630, 180)
            .Holding(RecipeLayout.Recipe(out var slots, out var icons).At(0, 2));
        // Adds one frame to each slot in slot order, because UpgradeComTip.updateShow compares a
        // frame's index with the UpgradeComTipMainType value: index 0 marks the weapon and 1 the
        // item. Index 2 matches neither, so updateShow turns that frame off.
        var frames = slots.ConvertAll(slot => slot.Node.Add(Ui.Image("ui/select", 140, 140)).Get<Image>());
        // Slots 0 and 1 are the ingredients and share a backing; slot 2 is the super weapon, as in
        // the order in which updateShow fills iconList.
        slots[0].Picture = slots[1].Picture = Picture.Load("ui/quality_4");
        slots[2].Picture = Picture.Load("ui/quality_5");
        // The order of bgSpriteList matters, since setSelct takes index 0 for plain and 1 for
        // selected.
        return card.Node.Attach(
            new UpgradeComTip
            {
                kuangList = frames,
                iconList = icons,
                bg = card,
                bgSpriteList = Ui.Pictures("ui/card", "ui/card_chosen"),
            }
        );
    }

    public static FirstChooseUI BuildFirstChoice()
    {
        var screen = Ui.Modal(
                "FirstChoice",
                Ui.Dialog("A Gift", 600, 720, out var close)
                    .Holding(
                        Ui.Rays(380).At(0, 130),
                        Ui.Image("ui/slot_filled", 190, 190)
                            .At(0, 140)
                            .Holding(
                                Ui.Icon(132).As(out var icon),
                                Ui.Image("ui/pill", 110, 48)
                                    .At(0, -92)
                                    .Holding(Ui.Label(size: 26, color: "gold4").As(out var level))
                            ),
                        Ui.Image("ui/parchment", 500, 170)
                            .At(0, -90)
                            .Holding(
                                Ui.Ink(size: 36).Sized(440, 46).At(0, 40).As(out var name),
                                Ui.Ink(size: 26).Sized(440, 80).At(0, -24).As(out var description)
                            ),
                        Ui.Button("gold", "Get", 300).At(0, -256).As(out var get)
                    )
            )
            .Attach(
                new FirstChooseUI
                {
                    icon = icon,
                    nameText = name,
                    descText = description,
                    levelText = level,
                }
            );
        // The handlers are methods of the attached screen, so they can be wired only once it
        // exists. Both buttons end in clickClose.
        get.OnClick(screen.clickGet);
        close.OnClick(screen.clickClose);
        return screen;
    }

    public static PauseWeaponGrid BuildPauseCell() =>
        Ui.Image("ui/slot_filled", 120, 120)
            .Holding(
                Ui.Icon(84).As(out var icon),
                Ui.Image("ui/level_badge", 54, 54)
                    .At(42, -42)
                    .Holding(Ui.Label(size: 26).At(0, 1).As(out var level))
            )
            .Node.Attach(new PauseWeaponGrid { icon = icon, levelText = level });
}
