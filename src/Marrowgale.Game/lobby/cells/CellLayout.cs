/*
 * Assembles the nodes of a cell and hands them to the component that fills them later: EquipGrid
 * for pieces and drawings, GoldGrid and DiamondGrid for amounts. Prizes wraps the three builders
 * in templates, from which PrizeList makes a cell for each prize added. The builders set no
 * content, so a cell means nothing until its init, setEquip or setDrawing is called.
 */
namespace Marrowgale.Game;

/// <summary>The square cells of bags and prize lists.</summary>
public static class CellLayout
{
    /// <summary>
    /// Other measures follow from it: the amount plate is 16 narrower, 104, and StageAwardLayout
    /// raises its prize list by half of it, 60.
    /// </summary>
    public const float Side = 120;

    /// <summary>Rows of prizes that hang from the node's top edge and grow downwards; a short row is centred.</summary>
    public static PrizeList Prizes(int columns, float gap = 12) =>
        Ui.Grid(columns, Side, gap, centered: true)
            .Attach(
                new PrizeList
                {
                    equipGridTemplate = new(() => Equip()),
                    goldGridTemplate = new(() => Gold()),
                    diamondGridTemplate = new(() => Diamond()),
                }
            );

    public static EquipGrid Equip()
    {
        // There are two shades because background and frame differ in shape; EquipGrid.ShowMarks
        // switches them together. The worn text must stay a direct child of its pill, since
        // EquipGrid hides the mark through the text's parent, whereas the amount text sits on the
        // plate's own node.
        var node = Ui.Image("ui/quality_1")
            .As(out var background)
            .Holding(
                Ui.Icon(92).As(out var icon),
                Shade("ui/quality_1").As(out var mask1),
                Ui.Image("ui/quality_frame_1").As(out var frame),
                Ui.Icon(30).As(out var kind),
                Amount().Hidden().As(out var amount),
                Shade("ui/quality_frame_1").As(out var mask2),
                Ui.Image("ui/pill", 92, 32)
                    .At(0, -42)
                    .Hidden()
                    .Holding(Ui.Label("Worn", 24, "green4").As(out var worn)),
                Ui.Image("ui/lock", 44, 44).At(32, 32).Hidden().As(out var padlock),
                Ui.Image("ui/check", 68, 68).Hidden().As(out var tick)
            );
        var button = Ui.Tappable(node, dims: false);
        // setClickCb turns it on when given a callback; PrizeList gives none, so its cells stay
        // inert.
        button.Interactable = false;
        // The kind pictures are looked up by kind minus 1: kind 1 takes the first of the four, and
        // a value outside 1 to 4 leaves the badge without a picture.
        var cell = node.Node.Attach(
            new EquipGrid
            {
                equipBg = background,
                equipTypeBg = frame,
                equipTypeIcon = kind,
                equipIcon = icon,
                equipBgSpList = Ui.Numbered("ui/quality_", 5),
                equipTypeBgSpList = Ui.Numbered("ui/quality_frame_", 5),
                equipTypeIconSpList = Ui.Numbered("icons/kind/", 4),
                amountText = amount,
                useStatusText = worn,
                mask1 = mask1,
                mask2 = mask2,
                lockIcon = padlock,
                choosedIcon = tick,
                button = button,
            }
        );
        button.OnClick(cell.ckick);
        return cell;
    }

    public static GoldGrid Gold() =>
        Currency("icons/store/gold_icon1", out var amount).Attach(new GoldGrid { amountText = amount });

    public static DiamondGrid Diamond() =>
        Currency("icons/store/diamond_icon1", out var amount).Attach(new DiamondGrid { amountText = amount });

    /// <summary>A number on a dark plate at a cell's lower edge.</summary>
    public static Text Amount() =>
        Ui.Image("ui/pill", Side - 16, 36).At(0, -38).Node.Attach(new Text { Outline = Color.Named("ink") });

    /// <summary>
    /// Hands the amount text out separately, because the caller must set it on the grid it
    /// attaches.
    /// </summary>
    static Node Currency(string icon, out Text amount) =>
        Ui.Image("ui/quality_1").Holding(Ui.Image(icon, 116, 116).At(0, 20), Amount().As(out amount));

    /// <summary>
    /// Starts hidden, so a cell shows no shade until setCanChoose or setChoosed asks for one.
    /// </summary>
    static Image Shade(string path)
    {
        var shade = Ui.Image(path).Hidden();
        shade.Color = Color.Named("night").Faded(0.62f);
        return shade;
    }
}
