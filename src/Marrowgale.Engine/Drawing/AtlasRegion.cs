namespace Marrowgale.Engine;

/// <summary>Where something lies in the atlas.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Ink">The part of the thing that is stored; the rest is transparent.</param>
/// <param name="Texels">Where that part lies on the page, from 0 to 1.</param>
public readonly record struct AtlasRegion(int Page, Box Ink, Box Texels)
{
    internal Vector2 TexelAt(Vector2 point) => Texels.Min + (point - Ink.Min) / Ink.Size * Texels.Size;
}
