namespace Marrowgale.Game;

/// <summary>
/// The pieces that screens are built from. Each comes on a node of its own, ready to be placed with
/// <see cref="Building"/>'s chained methods.
/// </summary>
public static partial class Ui
{
    public static Node Canvas(CanvasOrder order, params ReadOnlySpan<Node> children) =>
        new Canvas((int)order).OnNode(order.ToString()).Node.Holding(children);

    public static Node Group(string name, params ReadOnlySpan<Node> children) =>
        new Node(name).Holding(children);

    /// <summary>A picture at its own size.</summary>
    public static Image Image(string path)
    {
        var image = new Image(path).OnNode(path);
        image.Node.Size = image.Picture!.Size;
        return image;
    }

    public static Image Image(string path, float width, float height) => Image(path).Sized(width, height);

    /// <summary>A square for a picture that is chosen later.</summary>
    public static Image Icon(float side) => new Image().OnNode("Icon").Sized(side, side);

    public static List<Picture> Pictures(params string[] paths) => [.. paths.Select(Picture.Load)];

    /// <summary>The pictures whose paths end in 1 to <paramref name="count"/>.</summary>
    public static List<Picture> Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Picture.Load(stem + number.Text()))];

    /// <summary>Outlined type for dark and coloured grounds. Give it a size to make it wrap and shrink.</summary>
    public static Text Label(
        string text = "",
        float size = 28,
        string color = "white",
        TextAlign align = TextAlign.Center
    ) =>
        new Text(text)
        {
            FontSize = size,
            Color = Color.Named(color),
            Outline = Color.Named("ink"),
            Align = align,
        }.OnNode("Label");

    /// <summary>Dark type without an outline, for parchment.</summary>
    public static Text Ink(string text = "", float size = 26, TextAlign align = TextAlign.Center) =>
        new Text(text)
        {
            FontSize = size,
            Color = Color.Named("wood1"),
            Align = align,
        }.OnNode("Ink");

    public static Node Row(float spacing, params ReadOnlySpan<Node> children) =>
        new StackLayout { Horizontal = true, Spacing = spacing }
            .OnNode("Row")
            .Node.Holding(children);

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        new StackLayout { Spacing = spacing }
            .OnNode("Column")
            .Node.Holding(children);

    /// <summary>Square cells in rows; it hangs from its top edge and grows downwards.</summary>
    public static Node Grid(int columns, float cell = 120, float gap = 12, bool centered = false) =>
        Grid(columns, new Vector2(cell), new Vector2(gap), centered);

    /// <summary>Cells of any shape in rows; it hangs from its top edge and grows downwards.</summary>
    public static Node Grid(int columns, Vector2 cell, Vector2 gap, bool centered = false) =>
        new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = gap,
            CentersLastRow = centered,
        }
            .OnNode("Grid")
            .Node.Sized(columns * (cell.X + gap.X) - gap.X, 0)
            .Pivoted(0.5f, 1);

    /// <summary>A window onto taller content, which should hang from its top edge.</summary>
    public static ScrollView Scroll(Node content, float width, float height) =>
        new ScrollView { Content = content }
            .OnNode()
            .Sized(width, height)
            .Holding(content.At(0, height / 2));

    /// <summary>
    /// A thin bar for an upright scroll view, to stand beside it at <paramref name="x"/>; it shows only while the
    /// view hides part of its content.
    /// </summary>
    public static Node ScrollBar(ScrollView view, float x)
    {
        const float width = 10;
        var thumb = Image("ui/scroll_thumb", width, 100);
        var bar = Image("ui/scroll_track", width, view.Node.Size.Y - ScrollHint.Margin)
            .At(x, view.Node.LocalPosition.Y)
            .Holding(thumb)
            .Node.Attach(new Scrollbar { Handle = thumb });
        bar.Node.Active = false;
        view.Node.Attach(new ScrollHint { View = view, Bar = bar });
        view.Node.Attach(new NormalScrollControl { scrollRect = view, scrollbar = bar });
        return bar.Node;
    }

    /// <summary>A slowly turning sunburst to put behind a reward.</summary>
    public static Image Rays(float side)
    {
        var rays = Image("ui/rays", side, side);
        rays.Node.Attach(new Spin(12));
        return rays;
    }

    /// <summary>
    /// A framed bar whose <paramref name="fill"/> slides behind a window <paramref name="travel"/> wide: it is
    /// full at local x 0 and empty at -travel.
    /// </summary>
    /// <param name="color">green, blue, gold or red.</param>
    public static Image Bar(string color, float travel, float height, out Node fill)
    {
        const float border = 6;
        fill = Image($"ui/bar_{color}", travel, height - 2 * border);
        var window = new Node("Window")
        {
            Size = fill.Size,
            Clips = true,
            Children = { fill },
        };
        return Image("ui/bar_frame", travel + 2 * border, height).Holding(window);
    }
}
