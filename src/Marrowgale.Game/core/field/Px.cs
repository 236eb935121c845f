namespace Marrowgale.Game;

/// <summary>Picture pixels as local units of a node on the battlefield.</summary>
public static class Px
{
    /// <summary>The scale of the map, at which a picture pixel is a screen pixel.</summary>
    public const float FieldScale = 0.5f;

    public static float Of(float pixels) => pixels / Screen.PixelsPerUnit;

    public static Vector2 Of(float x, float y) => new(Of(x), Of(y));

    public static Vector2 Of(Vector2 pixels) => Of(pixels.X, pixels.Y);

    public static T AtPx<T>(this T component, float x, float y)
        where T : Component => component.At(Of(x), Of(y));

    public static Node AtPx(this Node node, float x, float y) => node.At(Of(x), Of(y));
}
