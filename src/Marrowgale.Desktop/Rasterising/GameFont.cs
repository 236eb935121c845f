using System.Collections.Concurrent;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>Inter Bold, the game's one typeface. Any thread may use it.</summary>
public sealed class GameFont : IFont
{
    /// <summary>The size at which glyphs are measured: large, so that rounding does not show.</summary>
    const float Em = 1024;

    const float OutlineThickness = 0.11f;
    const char WideComma = '\uFF0C';

    readonly SKFont font;
    readonly Lock fontLock = new();
    readonly ConcurrentDictionary<char, float> advances = new();

    GameFont()
    {
        using var file = typeof(GameFont).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        font = new SKFont(SKTypeface.FromStream(file), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        CapHeight = font.Metrics.CapHeight / Em;
    }

    public static GameFont Shared { get; } = new();

    public float CapHeight { get; }

    public float Advance(char character) =>
        advances.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    /// <summary>A white glyph, <paramref name="pixelsPerEm"/> high; its ink is in fractions of the font size.</summary>
    internal Raster Rasterise(char character, float pixelsPerEm, bool outline)
    {
        using var shape = Shape(character);
        if (shape is null || shape.IsEmpty)
            return Raster.Empty;

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * OutlineThickness * Em,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = shape.Bounds;
        var frame = new Box(bounds.Left / Em, bounds.Top / Em, bounds.Right / Em, bounds.Bottom / Em);
        return Raster.Paint(
            frame.Grown(OutlineThickness + 2 / pixelsPerEm),
            pixelsPerEm,
            canvas =>
            {
                canvas.Scale(1 / Em);
                canvas.DrawPath(shape, paint);
            }
        );
    }

    float Measure(char character)
    {
        if (character == WideComma)
            return Advance(',') + Advance(' ');
        lock (fontLock)
            return font.GetGlyphWidths([GlyphOf(character)])[0] / Em;
    }

    SKPath? Shape(char character)
    {
        lock (fontLock)
            return font.GetGlyphPath(GlyphOf(character));
    }

    /// <summary>The typeface lacks the full-width comma; for whatever else it lacks, it has a box.</summary>
    ushort GlyphOf(char character) => font.GetGlyph(character == WideComma ? ',' : character);
}
