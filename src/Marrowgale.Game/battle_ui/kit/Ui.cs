namespace Marrowgale.Game;

/// <summary>
/// The pieces that screens are built from. Each comes on a node of its own, ready to be placed with
/// <see cref="Building"/>'s chained methods.
/// </summary>
public static class Ui
{
    /// <summary>A button's face lies above its bevel.</summary>
    const float FaceLift = 5;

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

    /// <summary>Makes a node's rectangle a button that gives way under the finger.</summary>
    public static Button Tappable(Node node, Action? click = null)
    {
        node.Attach(
            new ButtonScale
            {
                showPressed = true,
                pressed = new(0.93f),
                pressedDuration = 0.07f,
            }
        );
        return node.Attach(new Button()).OnClick(click);
    }

    /// <summary>A bevelled button with a caption, and an icon before it if one is named.</summary>
    /// <param name="color">
    /// Says what the button does: gold goes ahead, green costs an advertisement, blue costs diamonds, purple leads to
    /// another page, red gives something up, wood backs out, grey is barred.
    /// </param>
    public static Button Button(
        string color,
        string caption,
        float width,
        float height = 96,
        string? icon = null
    )
    {
        var label = Label(caption, height >= 90 ? 36 : 28);
        var button = icon is null
            ? Button(color, width, height, label)
            : Button(color, width, height, Image(icon, 52, 52), label);
        button.Node.Name = caption;
        return button;
    }

    /// <summary>A bevelled button with a row of anything on its face.</summary>
    public static Button Button(string color, float width, float height, params ReadOnlySpan<Node> face) =>
        Tappable(Image($"ui/button_{color}", width, height).Holding(Row(8, face).At(0, FaceLift)));

    /// <summary>A picture that is a button, such as "ui/close".</summary>
    public static Button IconButton(string path) => Tappable(Image(path));

    public static Button OnClick(this Button button, Action? click)
    {
        button.Clicked += click;
        return button;
    }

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
        new GridLayout
        {
            Columns = columns,
            CellSize = new(cell),
            Spacing = new(gap),
            CentersLastRow = centered,
        }
            .OnNode("Grid")
            .Node.Sized(columns * (cell + gap) - gap, 0)
            .Pivoted(0.5f, 1);

    /// <summary>A window onto taller content, which should hang from its top edge.</summary>
    public static ScrollView Scroll(Node content, float width, float height) =>
        new ScrollView { Content = content }
            .OnNode()
            .Sized(width, height)
            .Holding(content.At(0, height / 2));

    /// <summary>Darkens the whole screen and keeps every tap from what lies beneath.</summary>
    public static Node Modal(string name, params ReadOnlySpan<Node> children) =>
        new Node(name)
        {
            Size = Screen.Size,
            BlocksPointer = true,
            Components = { new Fill { Color = Color.Named("night").Faded(0.85f) } },
        }.Holding(children);

    /// <summary>A <see cref="Modal"/> that is nearly black, for a reward shown without a panel behind it.</summary>
    public static Node Spotlight(string name, params ReadOnlySpan<Node> children)
    {
        var modal = Modal(name, children);
        modal.Get<Fill>().Color = Color.Named("night").Faded(0.98f);
        return modal;
    }

    /// <summary>A wooden panel with a title ribbon on its top edge. Keep content 44 inside it.</summary>
    /// <param name="close">The button on its corner.</param>
    public static Node Dialog(string title, float width, float height, out Button close) =>
        Dialog(title, width, height)
            .Holding(IconButton("ui/close").At(width / 2 - 22, height / 2 - 22).As(out close));

    public static Node Dialog(string title, float width, float height)
    {
        var panel = Image("ui/panel", width, height)
            .Holding(Ribbon(title, MathF.Min(width - 130, 480)).At(0, height / 2 - 14))
            .Node;
        panel.Attach(new PopIn());
        return panel;
    }

    public static Image Ribbon(string title, float width) =>
        Image("ui/ribbon", width, 96).Holding(Label(title, 38).Sized(width - 150, 50).At(0, 8));

    /// <summary>A section's heading.</summary>
    public static Image Plaque(string title, float width) =>
        Image("ui/plaque", width, 56).Holding(Label(title, 28, "gold4").Sized(width - 60, 40));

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
