namespace Marrowgale.Engine;

/// <summary>The host's textures, with premultiplied alpha. It may rasterise a thing when first asked for it.</summary>
public interface IAtlas
{
    /// <summary>Plain opaque white, for flat fills.</summary>
    AtlasRegion Solid { get; }

    /// <summary>A picture; its ink is in the picture's own coordinates.</summary>
    /// <param name="scale">How much larger than its own size it is drawn, so that it can be kept sharp.</param>
    AtlasRegion Find(Picture picture, float scale);

    /// <summary>The shape of a picture in plain white, for a hit flash.</summary>
    AtlasRegion FindSilhouette(Picture picture);

    /// <summary>
    /// A white glyph, or its shape thickened into an outline, fit for drawing at <paramref name="fontSize"/>.
    /// Its ink is measured from the pen on the baseline, y down, as fractions of the font size.
    /// </summary>
    AtlasRegion FindGlyph(char character, float fontSize, bool outline);
}
