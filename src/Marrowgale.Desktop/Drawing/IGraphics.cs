namespace Marrowgale.Desktop;

/// <summary>Something that keeps atlas pages and draws triangles from them.</summary>
public interface IGraphics : IDisposable
{
    /// <summary>The longest side that a page may have.</summary>
    int LargestPage { get; }

    int CreatePage(int width, int height);

    void Upload(int page, int x, int y, Raster raster);

    void FreePage(int page);

    /// <summary>Replaces the picture with a frame that is scaled to fill <paramref name="viewport"/>.</summary>
    void Draw(DrawList list, Viewport viewport);
}
