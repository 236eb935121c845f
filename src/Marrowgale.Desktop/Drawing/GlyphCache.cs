namespace Marrowgale.Desktop;

/// <summary>An atlas's glyphs, in a few sizes. One takes microseconds, so each is made when it is first drawn.</summary>
sealed class GlyphCache(AtlasPages pages, float density)
{
    static readonly float[] sizes = [28, 40, 60, 96];

    readonly Dictionary<(char, int Step, bool Outline), AtlasRegion> glyphs = [];

    public AtlasRegion Find(char character, float fontSize, bool outline)
    {
        int step = 0;
        while (step < sizes.Length - 1 && sizes[step] < fontSize)
            step++;
        if (glyphs.TryGetValue((character, step, outline), out var region))
            return region;
        using var raster = GameFont.Shared.Rasterise(character, sizes[step] * density, outline);
        return glyphs[(character, step, outline)] = pages.Add(raster);
    }
}
