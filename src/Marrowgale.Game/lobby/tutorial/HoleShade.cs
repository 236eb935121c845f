namespace Marrowgale.Game;

/// <summary>Darkens the screen around a hole, with one shade on each side of it.</summary>
public sealed class HoleShade(Node hole) : Component
{
    readonly Node[] shades = [Shade(), Shade(), Shade(), Shade()];

    protected override void Created() => Node.Holding(shades);

    protected override void LateFrame()
    {
        var (min, max) = hole.WorldArea;
        Cover(shades[0], new(0, 0, Screen.Width, min.Y));
        Cover(shades[1], new(0, max.Y, Screen.Width, Screen.Height));
        Cover(shades[2], new(0, min.Y, min.X, max.Y));
        Cover(shades[3], new(max.X, min.Y, Screen.Width, max.Y));
    }

    /// <summary>As dark as the corners of the hole's own picture.</summary>
    static Node Shade() => new Fill { Color = Color.Named("night").Faded(0.74f) }.OnNode("Shade");

    static void Cover(Node shade, Box area) => (shade.Position, shade.Size) = (area.Center, area.Size);
}
