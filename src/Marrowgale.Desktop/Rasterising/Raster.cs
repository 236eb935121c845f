using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>
/// Premultiplied RGBA pixels, trimmed to their ink. The outermost ring repeats the edge, so that filtering
/// never reaches a neighbour in the atlas and tiles meet without a seam.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int Border = 1;

    /// <summary>What SDL calls this order of bytes.</summary>
    internal const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SKBitmap? bitmap;

    Raster(SKBitmap? bitmap, Box ink) => (this.bitmap, Ink) = (bitmap, ink);

    public static Raster Empty { get; } = new(null, default);

    /// <summary>What the pixels inside the border show, in the coordinates that they were painted in.</summary>
    public Box Ink { get; }

    /// <summary>It was painted coarsely, because the picture has no edges.</summary>
    public bool IsSoft { get; internal set; }

    public bool IsEmpty => bitmap is null;
    public int Width => bitmap?.Width ?? 0;
    public int Height => bitmap?.Height ?? 0;
    public Span<uint> Pixels => bitmap is null ? [] : PixelsOf(bitmap);

    /// <summary>Keeps what <paramref name="paint"/> draws inside a frame, which comes to a whole number of pixels.</summary>
    public static Raster Paint(Box frame, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var size = Vector2.Max(Vector2.Round(frame.Size * pixelsPerUnit), Vector2.One);
        var scale = size / frame.Size;
        using var whole = NewBitmap((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-frame.Min.X, -frame.Min.Y);
            paint(canvas);
        }

        var ink = FindInk(whole);
        if (ink.IsEmpty)
            return Empty;
        return new Raster(
            CutOut(whole, ink),
            new Box(
                frame.Min + new Vector2(ink.Left, ink.Top) / scale,
                frame.Min + new Vector2(ink.Right, ink.Bottom) / scale
            )
        );
    }

    /// <summary>Whether any two neighbouring pixels differ by more than a gradient's step.</summary>
    public bool HasEdges()
    {
        const int SteepestGradient = 8;
        var channels = MemoryMarshal.AsBytes(Pixels);
        int row = Width * sizeof(uint);
        for (int i = 0; i + row < channels.Length; i++)
        {
            if (
                Math.Abs(channels[i] - channels[i + row]) > SteepestGradient
                || i % row >= sizeof(uint)
                    && Math.Abs(channels[i] - channels[i - sizeof(uint)]) > SteepestGradient
            )
                return true;
        }
        return false;
    }

    /// <summary>The same shape in plain white.</summary>
    public Raster Silhouette()
    {
        if (bitmap is null)
            return Empty;
        var white = new Raster(bitmap.Copy(), Ink);
        foreach (ref uint pixel in white.Pixels)
            pixel = (pixel >> 24) * 0x01010101;
        return white;
    }

    public void Dispose() => bitmap?.Dispose();

    internal static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static Span<uint> PixelsOf(SKBitmap bitmap) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The inked pixels with one clear pixel around them, over which the edge fades out.</summary>
    static SKRectI FindInk(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = PixelsOf(bitmap);
        var ink = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                ink = new(
                    Math.Min(ink.Left, first - 1),
                    Math.Min(ink.Top, y - 1),
                    Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 2),
                    y + 2
                );
        }
        return ink.Bottom == 0 ? SKRectI.Empty : SKRectI.Intersect(ink, new(0, 0, width, height));
    }

    static SKBitmap CutOut(SKBitmap whole, SKRectI ink)
    {
        int stride = whole.Width,
            width = ink.Width + 2 * Border,
            height = ink.Height + 2 * Border;
        var cut = NewBitmap(width, height);
        Span<uint> source = PixelsOf(whole),
            target = PixelsOf(cut);
        for (int y = 0; y < height; y++)
        {
            int sourceY = ink.Top + Math.Clamp(y - Border, 0, ink.Height - 1);
            var row = target.Slice(y * width, width);
            source.Slice(sourceY * stride + ink.Left, ink.Width).CopyTo(row[Border..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        return cut;
    }
}
