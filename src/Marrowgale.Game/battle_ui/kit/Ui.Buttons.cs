namespace Marrowgale.Game;

public static partial class Ui
{
    /// <summary>A button's face lies above its bevel.</summary>
    const float FaceLift = 5;

    /// <summary>Makes a node's rectangle a button that gives way under the finger.</summary>
    /// <param name="dims">Whether it darkens while it cannot be used.</param>
    public static Button Tappable(Node node, Action? click = null, bool dims = true)
    {
        node.Attach(
            new ButtonScale
            {
                showPressed = true,
                pressed = new(0.93f),
                pressedDuration = 0.07f,
            }
        );
        return node.Attach(new Button { Dims = dims }).OnClick(click);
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
}
