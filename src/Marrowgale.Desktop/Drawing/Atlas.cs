namespace Marrowgale.Desktop;

/// <summary>Every picture and glyph at one density, rasterised when first asked for.</summary>
public sealed class Atlas : IAtlas, IDisposable
{
    static readonly float[] glyphSizes = [28, 40, 60, 96];

    readonly float density;
    readonly AtlasPages pages;
    readonly Rasteriser rasteriser;
    readonly Dictionary<(Picture, float Zoom, bool White), AtlasRegion> pictures = [];
    readonly Dictionary<(char, float Size, bool Outline), AtlasRegion> glyphs = [];

    public Atlas(IGraphics graphics, AssetFolder assets, float density)
    {
        this.density = density;
        pages = new AtlasPages(graphics, (int)(4096 * density));
        rasteriser = new Rasteriser(assets);
        using var white = Raster.Paint(new(0, 0, 4, 4), 1, canvas => canvas.Clear(SkiaSharp.SKColors.White));
        Solid = pages.Add(white);
    }

    public AtlasRegion Solid { get; }

    public AtlasRegion Find(Picture picture, float scale) =>
        Find(
            picture,
            scale switch
            {
                < 0.6f => 0.5f,
                < 1.3f => 1,
                < 2.3f => 2,
                _ => 3,
            },
            white: false
        );

    public AtlasRegion FindSilhouette(Picture picture) => Find(picture, 1, white: true);

    public AtlasRegion FindGlyph(char character, float fontSize, bool outline)
    {
        int step = 0;
        while (step < glyphSizes.Length - 1 && glyphSizes[step] < fontSize)
            step++;
        var key = (character, glyphSizes[step], outline);
        if (glyphs.TryGetValue(key, out var region))
            return region;
        using var raster = GameFont.Shared.Rasterise(character, glyphSizes[step] * density, outline);
        return glyphs[key] = pages.Add(raster);
    }

    public void Dispose() => pages.Dispose();

    AtlasRegion Find(Picture picture, float zoom, bool white)
    {
        if (pictures.TryGetValue((picture, zoom, white), out var region))
            return region;
        using var raster = rasteriser.Rasterise(picture, zoom * density);
        using var silhouette = white ? raster.Silhouette() : null;
        return pictures[(picture, zoom, white)] = pages.Add(silhouette ?? raster);
    }
}
