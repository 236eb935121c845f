/*
 * Scales the node's area from units to picture pixels and adds it in the atlas's plain white,
 * tinted by the brush.
 */
namespace Marrowgale.Engine;

/// <summary>Fills its node's rectangle with a flat colour.</summary>
public sealed class Fill : Renderer
{
    private protected override void Draw(in Brush brush, in Matrix3x2 toScreen, float pixelsPerUnit)
    {
        var area = new Box(Node.Area.Min * pixelsPerUnit, Node.Area.Max * pixelsPerUnit);
        brush.List.Add(brush.List.Atlas.Solid with { Ink = area }, area, toScreen, brush.Color, brush.Glow);
    }
}
