namespace Marrowgale.Desktop;

/// <summary>Turns pictures into pixels for one thread. Parts of one sheet in a row read it only once.</summary>
public sealed class Rasteriser(AssetFolder assets)
{
    Sheet? last;

    /// <param name="density">Pixels to one unit of the picture.</param>
    public Raster Rasterise(Picture picture, float density)
    {
        if (last?.File != picture.File)
            last = new Sheet(assets, picture.File);
        return last.Rasterise(picture, density);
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
