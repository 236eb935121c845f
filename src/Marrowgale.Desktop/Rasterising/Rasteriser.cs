namespace Marrowgale.Desktop;

/// <summary>Turns pictures into pixels for one thread. Parts of one sheet in a row read it only once.</summary>
public sealed class Rasteriser(AssetFolder assets)
{
    /// <summary>Glows and shades look the same from far fewer pixels, and they are the largest pictures.</summary>
    const float SoftDensity = 1 / 3f;

    const int LeastSoftArea = 100 * 100;

    Sheet? last;

    /// <param name="density">Pixels to one unit of the picture.</param>
    public Raster Rasterise(Picture picture, float density)
    {
        if (last?.File != picture.File)
            last = new Sheet(assets, picture.File);
        var raster = last.Rasterise(picture, density);
        if (raster.Width * raster.Height < LeastSoftArea || raster.HasEdges())
            return raster;
        raster.Dispose();
        var coarse = last.Rasterise(picture, density * SoftDensity);
        coarse.IsSoft = true;
        return coarse;
    }

    /// <summary>Everything that can be drawn: the parts of each rig, and every other file as a whole.</summary>
    public static IEnumerable<Picture> AllPictures(AssetFolder assets)
    {
        var rigs = assets.List(".rig.json").ToHashSet();
        return assets
            .List(".svg")
            .SelectMany(path =>
                rigs.Contains(path) ? assets.LoadRig(path).Pictures : [assets.FindPicture(path)!]
            );
    }
}
