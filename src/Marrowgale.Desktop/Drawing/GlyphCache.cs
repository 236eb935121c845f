namespace Marrowgale.Desktop;

/// <summary>An atlas's glyphs, in a few sizes. Those of running text are made ahead; headings are few, and wait for their first use.</summary>
sealed class GlyphCache(AtlasPages pages, float density)
{
    const int RunningTextSizes = 2;
    const int CharactersPerFrame = 4;

    static readonly float[] sizes = [28, 40, 60, 96];

    readonly Dictionary<(char, int Step, bool Outline), AtlasRegion> glyphs = [];

    readonly Queue<char> ahead = new(Enumerable.Range('!', '~' - '!' + 1).Select(code => (char)code));

    public bool IsLoaded => ahead.Count == 0;

    /// <summary>Makes a frame's share of the glyphs that are made ahead.</summary>
    public void LoadSome()
    {
        for (int i = 0; i < CharactersPerFrame && ahead.TryDequeue(out char character); i++)
        {
            foreach (float size in sizes.AsSpan(0, RunningTextSizes))
            {
                Find(character, size, outline: false);
                Find(character, size, outline: true);
            }
        }
    }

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
