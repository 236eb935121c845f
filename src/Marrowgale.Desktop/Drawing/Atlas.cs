using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>
/// Every picture and glyph at one density. By itself it rasterises what it is asked for on the spot. A host that
/// calls <see cref="EndFrame"/> has everything loaded in the background, and is given the nearest size of a
/// picture while a better one is being made.
/// </summary>
public sealed class Atlas : IAtlas, IDisposable
{
    /// <summary>The side of a page that holds the whole game at density 1.</summary>
    const int PageSide = 3800;

    /// <summary>A size that a picture only passes through, as it pops up, is not worth rasterising.</summary>
    const int FramesBeforeOrder = 8;

    /// <summary>
    /// The page's area, at density 1, for pictures in other sizes than their own. Beyond it they stay a little
    /// soft, since a second page would cost a draw call at every change between the two.
    /// </summary>
    const float RoomForOtherSizes = 1_500_000;

    const int FramesBeforeEviction = 120;
    const int UploadPixelsPerFrame = 400_000;

    /// <summary>No picture is enlarged beyond this area.</summary>
    const float LargestEnlargement = 600_000;

    const int Half = 0,
        Own = 1;

    static readonly (float Zoom, float UpToScale)[] steps =
    [
        (0.5f, 0.55f),
        (1, 1.3f),
        (2, 2.3f),
        (3, float.PositiveInfinity),
    ];

    readonly ITextures textures;
    readonly AssetFolder assets;
    readonly AtlasPages pages;
    readonly GlyphCache glyphs;
    readonly Rasteriser rasteriser;
    readonly List<Rendition[]?> pictures = [];
    readonly Dictionary<Picture, AtlasRegion> silhouettes = [];
    readonly List<Rendition> transients = [];
    RasterWorker? worker;
    Task<Picture[]>? listing;
    int frame;
    float otherSizesArea;

    public Atlas(ITextures textures, AssetFolder assets, float density)
    {
        (this.textures, this.assets, Density) = (textures, assets, density);
        pages = new AtlasPages(textures, (int)(PageSide * density));
        glyphs = new GlyphCache(pages, density);
        rasteriser = new Rasteriser(assets);
        using var white = Raster.Paint(new(0, 0, 4, 4), 1, canvas => canvas.Clear(SKColors.White));
        Solid = pages.Add(white);
    }

    public float Density { get; }
    public AtlasRegion Solid { get; }
    public bool IsLoaded => worker is { Outstanding: 0 } && glyphs.IsLoaded;

    public AtlasRegion Find(Picture picture, float scale)
    {
        var renditions = RenditionsOf(picture);
        var wanted = renditions[renditions[Own].IsSoft ? Own : StepFor(picture, scale)];
        wanted.Want(frame);
        if (wanted.Region is { } ready)
            return ready;

        if (worker is not null && (renditions[Own].Region ?? renditions[Half].Region) is { } standIn)
        {
            if (!wanted.IsOrdered && wanted.Streak >= FramesBeforeOrder)
                OrderIfThereIsRoom(worker, wanted, standIn.Ink.Size * wanted.Zoom);
            return standIn;
        }

        // Blank until it succeeds, so that a faulty picture is reported once and not in every frame.
        wanted.Region = default(AtlasRegion);
        using var raster = rasteriser.Rasterise(picture, wanted.Zoom * Density);
        return Store(wanted, raster);
    }

    public AtlasRegion FindSilhouette(Picture picture)
    {
        if (silhouettes.TryGetValue(picture, out var region))
            return region;
        silhouettes[picture] = default;
        using var raster = rasteriser.Rasterise(picture, Density);
        return StoreSilhouette(picture, raster);
    }

    public AtlasRegion FindGlyph(char character, float fontSize, bool outline) =>
        glyphs.Find(character, fontSize, outline);

    /// <summary>Takes in what the background has finished, and drops the screen-sized pictures that are off the screen.</summary>
    public void EndFrame()
    {
        frame++;
        if (worker is null)
            StartLoading();
        else
            Collect(worker);
        // Last, since they fill the gaps between the pictures.
        if (worker is { Outstanding: 0 })
            glyphs.LoadSome();

        for (int i = transients.Count - 1; i >= 0; i--)
        {
            if (frame - transients[i].LastWanted < FramesBeforeEviction)
                continue;
            textures.FreePage(transients[i].Region!.Value.Page);
            (transients[i].Region, transients[i].IsOrdered) = (null, false);
            transients.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        worker?.Dispose();
        pages.Dispose();
        foreach (var transient in transients)
            textures.FreePage(transient.Region!.Value.Page);
    }

    static int StepFor(Picture picture, float scale)
    {
        int step = 0;
        while (scale > steps[step].UpToScale)
            step++;
        while (
            step > Own
            && picture.Size.X * picture.Size.Y * steps[step].Zoom * steps[step].Zoom > LargestEnlargement
        )
            step--;
        return step;
    }

    /// <summary>Actors and props flash when they are hit.</summary>
    static bool Flashes(Picture picture) =>
        picture.File.StartsWith("actors/", StringComparison.Ordinal)
        || picture.File.EndsWith("/prop", StringComparison.Ordinal);

    void StartLoading()
    {
        listing ??= ListPictures(assets);
        if (!listing.IsCompleted)
            return;

        worker = new RasterWorker(assets, Density);
        foreach (var picture in listing.GetAwaiter().GetResult())
            worker.Order(RenditionsOf(picture)[Rendition.IsScreenSized(picture) ? Half : Own]);
    }

    /// <summary>The tallest first, which packs best.</summary>
    static Task<Picture[]> ListPictures(AssetFolder assets) =>
        Task.Run(() => Rasteriser.AllPictures(assets).OrderByDescending(picture => picture.Size.Y).ToArray());

    void OrderIfThereIsRoom(RasterWorker from, Rendition rendition, Vector2 size)
    {
        float area = rendition.IsTransient ? 0 : size.X * size.Y;
        if (otherSizesArea + area > RoomForOtherSizes)
            return;
        otherSizesArea += area;
        from.Order(rendition);
    }

    void Collect(RasterWorker from)
    {
        for (int budget = UploadPixelsPerFrame; budget > 0 && from.TryCollect(out var finished); )
        {
            using var raster = finished.Raster;
            var rendition = finished.Rendition;
            if (raster is null)
                continue;
            if (rendition.IsOptional)
                rendition.Region ??= pages.AddIfRoom(raster);
            else if (rendition.Region is null)
                Store(rendition, raster);
            if (
                rendition.Zoom == 1
                && Flashes(rendition.Picture)
                && !silhouettes.ContainsKey(rendition.Picture)
            )
                StoreSilhouette(rendition.Picture, raster);
            budget -= raster.Width * raster.Height;
        }
    }

    AtlasRegion Store(Rendition rendition, Raster raster)
    {
        bool alone = rendition.IsTransient && !raster.IsEmpty;
        var region = alone ? pages.AddAlone(raster) : pages.Add(raster);
        if (alone)
            transients.Add(rendition);
        (rendition.Region, rendition.IsSoft) = (region, raster.IsSoft);
        return region;
    }

    AtlasRegion StoreSilhouette(Picture picture, Raster raster)
    {
        using var white = raster.Silhouette();
        return silhouettes[picture] = pages.Add(white);
    }

    Rendition[] RenditionsOf(Picture picture)
    {
        while (pictures.Count <= picture.Number)
            pictures.Add(null);
        if (pictures[picture.Number] is { } renditions)
            return renditions;
        renditions = new Rendition[steps.Length];
        for (int i = 0; i < steps.Length; i++)
            renditions[i] = new Rendition(picture, steps[i].Zoom);
        return pictures[picture.Number] = renditions;
    }
}
