using SkiaSharp;

namespace Marrowgale.Playtest;

/// <summary>Draws worlds without a display, one at a time, from an atlas that is made for the first picture.</summary>
static class Darkroom
{
    static readonly Lock inUse = new();
    static readonly SoftwareGraphics graphics = new();
    static DrawList? list;

    public static SKBitmap Develop(World world)
    {
        lock (inUse)
        {
            list ??= new DrawList(new Atlas(graphics, AssetFolder.Shipped, density: 1));
            list.Clear();
            world.Draw(list);
            graphics.Draw(list, Viewport.Inside(Screen.Width, Screen.Height));
            return graphics.Frame.Copy();
        }
    }
}
