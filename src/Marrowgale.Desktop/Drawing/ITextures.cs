namespace Marrowgale.Desktop;

/// <summary>Keeps the pages of an atlas where they are drawn from.</summary>
public interface ITextures
{
    /// <summary>The longest side that a page may have.</summary>
    int LargestPage { get; }

    int CreatePage(int width, int height);

    void Upload(int page, int x, int y, Raster raster);

    void FreePage(int page);
}
