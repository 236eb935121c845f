namespace Marrowgale.Desktop;

/// <summary>Where the game's screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels to one pixel of the game's screen.</summary>
    public float Density => (float)Height / Screen.Height;

    public Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    /// <summary>As large as fits, centred between bars.</summary>
    public static Viewport Inside(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The point of the game's screen, whose y points up, under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Scale;
}
