/*
 * Builds the node tree shown along the top during a run, with experience, kills, gold, a pause
 * button and two rows of slots. Build lays the pieces out in two rows measured down from the
 * screen's top, and the helpers hand back through out parameters the parts that change during
 * play. Those parts go to the GameUI attached to the group, while Experience wires its own to an
 * ExpManager. Build also stores the background in root.topBg.
 */
namespace Marrowgale.Game;

/// <summary>The strip along the top of a run.</summary>
public static class HudLayout
{
    /// <summary>How much of the screen's top the HUD covers.</summary>
    public const float Height = 136;

    const float Top = Screen.Height / 2f;
    const float BarRow = Top - 43;
    /// <summary>
    /// A slot 50 high and centred on this row ends at Top - 133, just inside the 136 that Height
    /// promises, so larger slots or a lower row need a larger Height.
    /// </summary>
    const float SlotRow = Top - 108;

    public static Node Build(GameManager root)
    {
        root.topBg = Ui.Image("lobby/top_1");
        var hud = Ui.Group(
            "Hud",
            root.topBg.Pivoted(0.5f, 1).At(0, Top),
            Ui.Group("Pointers").As(out var pointers),
            Experience(root).At(0, BarRow),
            Counter("ui/icon_kills", out var kills).At(84, BarRow),
            Counter("ui/icon_gold", out var gold).At(226, BarRow),
            Ui.Tappable(Ui.Image("ui/pause", 74, 74), root.clickPauseBtn).At(331, BarRow),
            Slots<SkillGrid>(50, 2, out var skills).At(-210, SlotRow),
            Slots<PassivenessGrid>(50, 2, out var items).At(210, SlotRow)
        );
        // Attached last because its lists and texts come from the out parameters filled while the
        // group was built.
        hud.Attach(
            new GameUI
            {
                skillGridList = skills,
                passivenessGridList = items,
                killMonsterAmountText = kills,
                goldAmountText = gold,
                PointerContent = pointers,
            }
        );
        return Ui.Canvas(CanvasOrder.Hud, hud);
    }

    /// <summary>A row of six empty slots.</summary>
    public static Node Slots<TSlot>(float side, float gap, out List<TSlot> slots)
        where TSlot : SlotGrid, new()
    {
        // Made into a list at once, so that the row shows the very slots the caller receives; a
        // lazy sequence would create new ones at each pass.
        slots = [.. Enumerable.Range(0, SlotGrid.Count).Select(_ => Slot<TSlot>(side))];
        return Ui.Row(gap, [.. slots]);
    }

    /// <summary>
    /// The icon takes 0.8 of the side, 40 for a slot of 50, and stays hidden until SlotGrid.Show
    /// gets a picture. Show picks from bgSpList by position, so the empty picture must come first.
    /// </summary>
    static TSlot Slot<TSlot>(float side)
        where TSlot : SlotGrid, new() =>
        Ui.Image("ui/slot_empty", side, side)
            .As(out var bg)
            .Holding(Ui.Icon(side * 0.8f).Hidden().As(out var icon))
            .Node.Attach(
                new TSlot
                {
                    bg = bg,
                    icon = icon,
                    bgSpList = Ui.Pictures("ui/slot_empty", "ui/slot_filled"),
                }
            );

    static Node Experience(GameManager root)
    {
        List<Image> places =
        [
            .. Enumerable.Range(0, 3).Select(_ => Ui.Image("ui/digit_0", 21, 31).Pivoted(0, 0.5f)),
        ];
        // ImageFont uses a digit's value as its position here, so the picture of 0 must come
        // before those of 1 to 9.
        var level = new ImageFont
        {
            iconList = places,
            spList = [Picture.Load("ui/digit_0"), .. Ui.Numbered("ui/digit_", 9)],
        }
            .OnNode()
            .Holding([.. places]);

        return Ui.Group(
                "Experience",
                Ui.Bar("green", 310, 36, out var fill).At(-154, 0),
                Ui.Image("ui/level_badge", 80, 80).At(-331, 0).Holding(level.At(0, 2))
            )
            .Attach(
                new ExpManager
                {
                    bar = fill,
                    levelText = level,
                    gameManager = root,
                }
            );
    }

    static Node Counter(string icon, out Text amount) =>
        Ui.Image("ui/pill", 122, 40)
            .Holding(Ui.Image(icon, 48, 48).At(-46, 1), Ui.Label("0", 26).At(17, 0).As(out amount));
}
