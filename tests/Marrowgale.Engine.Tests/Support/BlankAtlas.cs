namespace Marrowgale.Engine.Tests;

/// <summary>An atlas without pixels, in which everything lies on one page.</summary>
public sealed class BlankAtlas : IAtlas
{
    static readonly Box unit = new(Vector2.Zero, Vector2.One);

    public AtlasRegion Solid => new(0, unit, unit);

    public AtlasRegion Find(Picture picture, float scale) => new(0, new(Vector2.Zero, picture.Size), unit);

    public AtlasRegion FindSilhouette(Picture picture) => Find(picture, 1);

    public AtlasRegion FindGlyph(char character, float fontSize, bool outline) => Solid;
}
