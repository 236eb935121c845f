using SkiaSharp;

namespace Marrowgale.Playtest;

/// <summary>Draws worlds without a display, one at a time, from an atlas that is made for the first picture.</summary>
static class Darkroom
{
    static readonly Lock inUse = new();
    static readonly SoftwareGraphics graphics = new();
    static DrawList? list;

    public static SKBitmap Develop(WorldStack worlds)
    {
        lock (inUse)
        {
            list ??= new DrawList(new Atlas(graphics, AssetFolder.Shipped, density: 1));
            worlds.Draw(list);
            graphics.Draw(list, Screen.Width, Screen.Height);
            return graphics.Frame.Copy();
        }
    }
}
