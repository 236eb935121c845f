/*
 * Draws a frame into a bitmap with Skia. Drawing first turns each batch into runs, which pair
 * triangles with the one paint they share, and then replays all the runs in every band in
 * parallel. The runs are only read while the bands draw, and are disposed once all bands are done.
 * Pages must therefore outlive the drawing that uses them, and a second drawing must not start
 * before the first returns.
 */
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>
/// Draws on the processor, for screenshots and for machines without a working graphics driver. SDL's own
/// software renderer will not do: its triangles know neither premultiplied alpha nor filtering.
/// </summary>
public sealed class SoftwareGraphics : ITextures, IDisposable
{
    /// <summary>The picture is drawn in strips, side by side on several cores.</summary>
    const int Bands = 4;

    readonly List<(SKVertices Triangles, SKPaint Paint)> runs = [];
    readonly Dictionary<int, (SKBitmap Pixels, SKShader Shader)> pages = [];
    readonly List<SKPoint> positions = [],
        texels = [];
    readonly List<SKColor> colors = [];
    /// <summary>
    /// Only counts up, so the number of a freed page is not handed out again.
    /// </summary>
    int nextPage;

    /// <summary>What was last drawn.</summary>
    public SKBitmap Frame { get; private set; } = new();

    public int LargestPage => 16384;

    public int CreatePage(int width, int height)
    {
        var pixels = Raster.NewBitmap(width, height);
        // The image shares the bitmap's memory, so it shows later uploads too.
        using var image = SKImage.FromPixels(pixels.Info, pixels.GetPixels());
        var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        pages[nextPage] = (pixels, shader);
        return nextPage++;
    }

    public void Upload(int page, int x, int y, Raster raster)
    {
        var bitmap = pages[page].Pixels;
        var target = Raster.PixelsOf(bitmap);
        var source = raster.Pixels;
        var (stride, width, height) = (bitmap.Width, raster.Width, raster.Height);
        // Copies row by row, as the page is usually wider than the raster. At x 10 and y 2 on a
        // page 100 wide, the first row starts at pixel 2 * 100 + 10 = 210.
        for (int row = 0; row < height; row++)
            source.Slice(row * width, width).CopyTo(target[((y + row) * stride + x)..]);
    }

    public void FreePage(int page)
    {
        pages.Remove(page, out var freed);
        freed.Shader.Dispose();
        freed.Pixels.Dispose();
    }

    public void Draw(DrawList list, int width, int height)
    {
        // A frame of the same size is drawn over, and one of another size is disposed, so a caller
        // who wants to keep a picture must copy it before the next drawing.
        if (Frame.Width != width || Frame.Height != height)
        {
            Frame.Dispose();
            Frame = Raster.NewBitmap(width, height);
        }
        foreach (var batch in list.Batches)
        {
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            // Each pass takes at least one corner, because the first always matches its own kind,
            // so the loop ends.
            while (!indices.IsEmpty)
                indices = indices[AddRun(batch.Page, list.Vertices, indices)..];
        }

        // Multiplying before dividing makes each band end where the next begins, even if the
        // height does not divide evenly: 1083 rows split at 270, 541 and 812.
        Parallel.For(
            0,
            Bands,
            band => DrawBand(new(0, height * band / Bands, width, height * (band + 1) / Bands))
        );
        foreach (var (triangles, paint) in runs)
        {
            triangles.Dispose();
            paint.Dispose();
        }
        runs.Clear();
    }

    public void Dispose()
    {
        // The keys are copied first because FreePage removes entries from the dictionary.
        foreach (int page in pages.Keys.ToArray())
            FreePage(page);
        Frame.Dispose();
    }

    void DrawBand(SKRect band)
    {
        // Each band has its own canvas, as one canvas cannot be shared between threads; the clip
        // keeps it to its own rows of the common bitmap.
        using var canvas = new SKCanvas(Frame);
        canvas.ClipRect(band);
        canvas.Clear(SKColors.Black);
        canvas.Scale((float)Frame.Width / Screen.Width, (float)Frame.Height / Screen.Height);
        foreach (var (triangles, paint) in runs)
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    /// <summary>Takes triangles for as long as all of them glow or none does, and says how many corners that took.</summary>
    int AddRun(int page, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (pixels, shader) = pages[page];
        var pageSize = new Vector2(pixels.Width, pixels.Height);
        // Vertex colours are premultiplied, so zero alpha means light that is added without
        // covering what lies behind. Skia sets the blend mode per paint, hence the split into
        // runs.
        bool glows = vertices[indices[0]].Color.W == 0;
        positions.Clear();
        texels.Clear();
        colors.Clear();
        foreach (int index in indices)
        {
            var (position, color, texel) = vertices[index];
            if (color.W == 0 != glows)
                break;
            // Skia expects colours that are not premultiplied, so (0.25, 0.25, 0.25, 0.5) becomes
            // (0.5, 0.5, 0.5, 0.5). A glowing colour has no alpha to divide by and is made opaque
            // instead, which keeps its strength.
            var straight = glows ? color with { W = 1 } : (color / color.W) with { W = color.W };
            positions.Add(new(position.X, position.Y));
            // The shader is addressed in pixels, while vertices hold fractions of the page: 0.5 on
            // a page 3800 wide is 1900.
            texels.Add(new(texel.X * pageSize.X, texel.Y * pageSize.Y));
            colors.Add((SKColor)new SKColorF(straight.X, straight.Y, straight.Z, straight.W));
        }

        var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = glows ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. positions],
            [.. texels],
            [.. colors]
        );
        runs.Add((triangles, paint));
        return positions.Count;
    }
}
