namespace Marrowgale.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits without distortion, centred.</summary>
    Contain,
    Stretch,

    /// <summary>Repeated at its own size from the top left corner.</summary>
    Tile,
}
