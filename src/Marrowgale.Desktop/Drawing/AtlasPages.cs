namespace Marrowgale.Desktop;

/// <summary>
/// Finds room for rasters. The first page is made to hold the whole game, so that a frame needs no change of
/// texture; smaller ones take what overflows.
/// </summary>
sealed class AtlasPages(ITextures textures, int firstSide) : IDisposable
{
    readonly List<(int Id, int Side, Skyline Room)> shared = [];

    public AtlasRegion Add(Raster raster)
    {
        if (raster.IsEmpty)
            return default;
        foreach (var (id, side, room) in shared)
        {
            if (room.TryPlace(raster.Width, raster.Height, out int x, out int y))
                return Upload(raster, id, new(side), x, y);
        }

        int wanted = Math.Min(shared.Count == 0 ? firstSide : firstSide / 4, textures.LargestPage);
        int newSide = Math.Max(wanted, Math.Max(raster.Width, raster.Height));
        shared.Add((textures.CreatePage(newSide, newSide), newSide, new Skyline(newSide, newSide)));
        return Add(raster);
    }

    /// <summary>For what the game can do without: null if the first page has no room.</summary>
    public AtlasRegion? AddIfRoom(Raster raster)
    {
        var (id, side, room) = shared[0];
        return !raster.IsEmpty && room.TryPlace(raster.Width, raster.Height, out int x, out int y)
            ? Upload(raster, id, new(side), x, y)
            : null;
    }

    /// <summary>Gives a raster a page of its own, which the caller frees.</summary>
    public AtlasRegion AddAlone(Raster raster) =>
        Upload(
            raster,
            textures.CreatePage(raster.Width, raster.Height),
            new(raster.Width, raster.Height),
            0,
            0
        );

    public void Dispose()
    {
        foreach (var page in shared)
            textures.FreePage(page.Id);
    }

    AtlasRegion Upload(Raster raster, int page, Vector2 pageSize, int x, int y)
    {
        textures.Upload(page, x, y, raster);
        var texels = new Box(x, y, x + raster.Width, y + raster.Height).Grown(-Raster.Border);
        return new(page, raster.Ink, new(texels.Min / pageSize, texels.Max / pageSize));
    }
}
