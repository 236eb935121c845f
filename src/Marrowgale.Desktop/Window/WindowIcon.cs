namespace Marrowgale.Desktop;

/// <summary>The hero's portrait, for the title bar and the task switcher.</summary>
static class WindowIcon
{
    const string Portrait = "icons/hero/1";
    const float Side = 128;

    public static Raster Rasterise()
    {
        var assets = AssetFolder.Shipped;
        var picture =
            assets.FindPicture(Portrait)
            ?? throw new FileNotFoundException($"There is no picture at '{Portrait}'.");
        return new Rasteriser(assets).Rasterise(picture, Side / picture.Size.Y);
    }
}
