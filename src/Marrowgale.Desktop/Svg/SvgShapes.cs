/*
 * Builds the outline of one shape as a Skia path in the shape's own coordinates, before any
 * transform. Lines and polygons are rewritten as path data for Parse, while circles, ellipses and
 * rectangles all go through Rounded. The caller owns the path and must dispose it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>The outlines of paths and basic shapes.</summary>
static class SvgShapes
{
    /// <param name="rule">"evenodd" or "nonzero".</param>
    public static SKPath Outline(XElement shape, string? rule)
    {
        // Points after the first pair of an M count as line ends, so a bare list of points works
        // as path data. A rect with just one of rx and ry uses it for both: rx = 4 gives (4, 4).
        var path = shape.Name.LocalName switch
        {
            "path" => Parse(shape.Text("d")),
            "polyline" => Parse($"M{shape.Text("points")}"),
            "polygon" => Parse($"M{shape.Text("points")}Z"),
            "line" => Parse(
                $"M{shape.Number("x1")} {shape.Number("y1")} {shape.Number("x2")} {shape.Number("y2")}"
            ),
            "circle" => Oval(shape.Point("cx", "cy"), shape.Point("r", "r")),
            "ellipse" => Oval(shape.Point("cx", "cy"), shape.Point("rx", "ry")),
            "rect" => Rounded(
                SKRect.Create(shape.Point("x", "y"), new(shape.Point("width", "height"))),
                shape.Point("rx", "ry", shape.Number("ry"), shape.Number("rx"))
            ),
            var name => throw new FormatException($"<{name}> is not allowed."),
        };
        // Anything but "evenodd", null included, means nonzero.
        path.FillType = rule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"'{data}' is not a path.");

    /// <summary>
    /// Corner radii of half the sides leave no straight edge: centre (50, 50) with radii (20, 10)
    /// gives a 40 by 20 area at (30, 40).
    /// </summary>
    static SKPath Oval(SKPoint center, SKPoint radii) =>
        Rounded(SKRect.Create(center - radii, new(radii + radii)), radii);

    static SKPath Rounded(SKRect area, SKPoint radii)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(area, radii.X, radii.Y);
        return builder.Detach();
    }
}
