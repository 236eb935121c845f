namespace Marrowgale.Engine;

/// <summary>The game's screen, whatever the window: portrait, with its origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    /// <summary>Picture pixels to a node's local unit outside a canvas. On a canvas a pixel is a unit.</summary>
    public const float PixelsPerUnit = Height / 20f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
