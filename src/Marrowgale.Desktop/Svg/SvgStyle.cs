using System.Xml.Linq;

namespace Marrowgale.Desktop;

/// <summary>The attributes that an element hands down to its children.</summary>
sealed record SvgStyle(
    string Fill,
    float FillOpacity,
    string FillRule,
    string Stroke,
    float StrokeOpacity,
    float StrokeWidth,
    string LineCap,
    string LineJoin
)
{
    /// <summary>SVG's own default fill is black; ours is the nearest that the palette has.</summary>
    public static SvgStyle Initial { get; } = new("var(--ink)", 1, "nonzero", "none", 1, 1, "butt", "miter");

    public bool Fills => Fill != "none";
    public bool Strokes => Stroke != "none" && StrokeWidth > 0;

    public SvgStyle With(XElement element) =>
        new(
            element.Text("fill") ?? Fill,
            element.Number("fill-opacity", FillOpacity),
            element.Text("fill-rule") ?? FillRule,
            element.Text("stroke") ?? Stroke,
            element.Number("stroke-opacity", StrokeOpacity),
            element.Number("stroke-width", StrokeWidth),
            element.Text("stroke-linecap") ?? LineCap,
            element.Text("stroke-linejoin") ?? LineJoin
        );
}
