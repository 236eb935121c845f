/*
 * Builds the end dialog and hands its parts to a FailUI. Figure makes an icon with a number beside
 * it, and Shelf makes a scrolling row with its scrollbar, using EmptySlots and Lying for the
 * decoration. The two cell builders are not called here but passed on as templates, from which
 * FailUI's create methods make cells.
 */
namespace Marrowgale.Game;

/// <summary>The plain end screen, with two shelves that scroll sideways.</summary>
public static class FailLayout
{
    const float Width = 560;

    public static Node Build()
    {
        var screen = Ui.Modal(
                "Fail",
                Ui.Dialog("Game over", 660, 800)
                    .Holding(
                        Ui.Icon(160).At(-150, 220).As(out var hero),
                        Figure("ui/level_badge", out var level).At(50, 280),
                        Figure("ui/icon_kills", out var kills).At(50, 220),
                        Figure("ui/icon_gold", out var gold).At(50, 160),
                        Shelf().At(0, 40).As(out var weapons),
                        Shelf().At(0, -120).As(out var achievements),
                        Ui.Button("gold", "Back", 320).At(0, -290).As(out var back)
                    )
            )
            .Attach(
                new FailUI
                {
                    levelText = level,
                    killText = kills,
                    coinText = gold,
                    heroIcon = hero,
                    WeaponScrollViewControl = weapons,
                    AchScrollViewControl = achievements,
                    scrollRect1 = weapons.scrollRect,
                    scrollRect2 = achievements.scrollRect,
                    weaponGridTemplate = new(WeaponCell),
                    achievementGridTemplate = new(AchievementCell),
                }
            );
        // Wired last, because the handler belongs to the screen that the attach step returns.
        back.OnClick(screen.back);
        return screen;
    }

    static Node Figure(string icon, out Text value) =>
        Ui.Image(icon, 52, 52).Holding(Ui.Label("", 34, align: TextAlign.Left).At(40, 0).As(out value));

    static ScrollViewControl Shelf()
    {
        // The pivot is the row's left middle, placed at -560 / 2 = -280, the view's left edge. The
        // row therefore grows to the right as cells are added.
        var row = Ui.Row(8).Pivoted(0, 0.5f).At(-Width / 2, 0);
        var view = new ScrollView { Content = row, Horizontal = true }
            .OnNode()
            .Sized(Width, 120)
            .Holding(row);
        // The thumb is kept in a variable because it is needed twice: as the handle that the
        // scrollbar moves, and as a child of the bar, after the track.
        var thumb = Lying("ui/scroll_thumb", 80);
        var bar = new Scrollbar { Handle = thumb }
            .OnNode()
            .Sized(Width, 12)
            .At(0, -62)
            .Holding(Lying("ui/scroll_track", Width), thumb);
        // The inset is 12 wider than the view, which leaves a rim of 6 on each side. EmptySlots
        // comes first so that the cells lie over it.
        return Ui.Image("ui/inset", Width + 12, 144)
            .Holding(EmptySlots(), view, bar)
            .Node.Attach(new ScrollViewControl { scrollRect = view, scrollbar = bar });
    }

    // Faint empty places under the cells, so that a shelf with nothing on it still reads as a shelf.
    static Node EmptySlots()
    {
        const int count = 5;
        const float side = 100;
        // Spreads the places so that the outer two touch the shelf's ends: (560 - 100) / 4 = 115
        // from centre to centre.
        float step = (Width - side) / (count - 1);
        var slots = new Node("Empty");
        for (int place = 0; place < count; place++)
        {
            // The centres run -230, -115, 0, 115, 230; with half a side of 50, the outer edges
            // fall at -280 and 280.
            var slot = Ui.Image("ui/slot_empty", side, side).At(-Width / 2 + side / 2 + place * step, 4);
            slot.Color = Color.White.Faded(0.55f);
            slots.Holding(slot.Node);
        }
        return slots;
    }

    // The thin pictures of a scrollbar stand upright; these lie on their side, lit from above, along a shelf's foot.
    static Node Lying(string path, float length)
    {
        // Built 12 wide and as tall as the wanted length, so that the quarter turn below makes it
        // long and flat.
        var picture = Ui.Image(path, 12, length);
        picture.Node.LocalRotation = -90;
        // The wrapper is not turned and has the final width and height, so callers can place it,
        // and the scrollbar can move it, without regard to the rotation inside.
        return new Node(path).Sized(length, 12).Holding(picture.Node);
    }

    static Node WeaponCell() =>
        Ui.Image("ui/slot_filled")
            .Holding(Ui.Icon(68).As(out var icon), Ui.Label().At(28, -30).As(out var level))
            .Node.Attach(new FailUIWeaponGrid { icon = icon, levelText = level });

    static Node AchievementCell() =>
        Ui.Icon(96).As(out var icon).Node.Attach(new FailUIAchevementGrid { icon = icon });
}
