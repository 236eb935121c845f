/*
 * Builds the details dialog and the totals dialog as node trees, and ties their buttons to the
 * screens attached to them. The parts that a screen writes to later are caught by As or out
 * parameters while the tree is made, then handed over in the initializer. The details dialog
 * leaves here without its equipUI, which EquipTabLayout sets.
 */
namespace Marrowgale.Game;

/// <summary>The equipment tab's two dialogs.</summary>
public static class EquipDialogsLayout
{
    /// <summary>
    /// The order must match AllPropertyType, because AllpropertyUI turns a cell's position into the
    /// type: position 3, Knock-back, shows Repel. An entry out of place would put its name and icon
    /// beside another total.
    /// </summary>
    static readonly (string Name, string Icon)[] properties =
    [
        ("Attack", "ui/icon_attack"),
        ("Defence", "ui/icon_defence"),
        ("Max HP", "ui/icon_health"),
        ("Knock-back", "ui/icon_repel"),
        ("Move Speed", "ui/icon_speed"),
        ("Shot Speed", "ui/icon_shot_speed"),
    ];

    public static EquipDetailsUI BuildDetails()
    {
        var panel = Ui.Dialog("", 660, 780, out var close);
        // The title is made empty, as init writes it for each piece. This counts on the title
        // plate being the panel's first child, and on its text being the plate's first child.
        var title = panel.Children[0];
        panel.Holding(
            CellLayout.Equip().Scaled(1.3f).At(-200, 236).As(out var cell),
            Ui.Label("", 28, "parchment4", TextAlign.Left)
                .Sized(384, 156)
                .At(90, 236)
                .As(out var description),
            Section("Base", 120, out var basics).At(0, 48),
            Section("Special", 160, out var special).At(0, -142),
            Ui.Button("gold", 320, 96, Ui.Label(size: 36).As(out var caption)).At(0, -290).As(out var button)
        );
        // The three button pictures follow the action numbers of EquipDetailsUI: gold for wearing,
        // red for taking off, grey when neither is possible.
        var dialog = Ui.Modal("EquipDetailsUI", panel)
            .Attach(
                new EquipDetailsUI
                {
                    titleSpList = Ui.Numbered("ui/quality_ribbon_", 5),
                    btnSpList = Ui.Pictures("ui/button_gold", "ui/button_red", "ui/button_grey"),
                    titleImg = title.Get<Image>(),
                    TitleText = title.Children[0].Get<Text>(),
                    btnImg = button.Node.Get<Image>(),
                    BtnText = caption,
                    grid = cell,
                    normalDescText = description,
                    basePopertyDescText = basics,
                    specialPopertyDescText = special,
                }
            );
        button.OnClick(dialog.click);
        close.OnClick(dialog.back);
        return dialog;
    }

    public static AllpropertyUI BuildTotals()
    {
        var icons = Ui.Pictures([.. properties.Select(property => property.Icon)]);
        // Rows lie 90 apart, from 206 for row 0 down to 206 - 450 = -244 for row 5. ToList runs
        // the query once, so the cells put on the panel are the same ones that gridList fills; a
        // lazy query would build new ones at each walk.
        var rows = properties
            .Select((property, row) => Row(property.Name, property.Icon, icons).At(0, 206 - row * 90))
            .ToList();
        var panel = Ui.Dialog("Gear Bonuses", 620, 680, out var close);
        panel.Children.Add(rows);
        var dialog = Ui.Modal("AllpropertyUI", panel).Attach(new AllpropertyUI { gridList = rows });
        close.OnClick(dialog.back);
        return dialog;
    }

    /// <summary>
    /// The sizes follow from height: 120 gives a picture 130 tall, a text box of 80 and a plaque at
    /// 66, near the upper edge.
    /// </summary>
    static Node Section(string heading, float height, out Text text) =>
        Ui.Image("ui/parchment", 572, height + 10)
            .Holding(
                Ui.Ink(size: 28).Sized(524, height - 40).At(0, -10).As(out text),
                Ui.Plaque(heading, 220).At(0, height / 2 + 6)
            );

    /// <summary>
    /// Name and icon are fixed here; the amount starts empty and is written by
    /// AllPropertyGrid.init.
    /// </summary>
    static AllPropertyGrid Row(string name, string icon, List<Picture> icons) =>
        Ui.Image("ui/inset", 524, 80)
            .Holding(
                Ui.Image(icon).At(-216, 0).As(out var image),
                Ui.Label(name, 30, "parchment4", TextAlign.Left).At(-168, 0).As(out var label),
                Ui.Label("", 34, "gold4", TextAlign.Right).At(236, 0).As(out var amount)
            )
            .Node.Attach(
                new AllPropertyGrid
                {
                    iconSpList = icons,
                    icon = image,
                    nameText = label,
                    amountText = amount,
                }
            );
}
