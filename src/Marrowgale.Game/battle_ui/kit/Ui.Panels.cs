namespace Marrowgale.Game;

public static partial class Ui
{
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

    public static Node Dialog(string title, float width, float height) =>
        Image("ui/panel", width, height)
            .Holding(Ribbon(title, MathF.Min(width - 130, 480)).At(0, height / 2 - 14))
            .Node.Popping();

    public static Image Ribbon(string title, float width) =>
        Image("ui/ribbon", width, 96).Holding(Label(title, 38).Sized(width - 150, 50).At(0, 8));

    /// <summary>A ribbon whose title is set later.</summary>
    public static Image Ribbon(float width, float size, out Text title) =>
        Image("ui/ribbon", width, 96)
            .Holding(Label(size: size).Sized(width - 160, 54).At(0, 8).As(out title));

    /// <summary>A section's heading.</summary>
    public static Image Plaque(string title, float width) =>
        Image("ui/plaque", width, 56).Holding(Label(title, 28, "gold4").Sized(width - 60, 40));
}
