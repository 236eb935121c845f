/*
 * Walks a tree of elements and paints it on one shared canvas. DrawAll passes each drawable
 * element to Draw, which places and clips it, then recurses for groups and uses or ends in
 * DrawShape. Matrices, clips and layers pile up on the canvas, and Draw takes them off again
 * before it returns. Style travels down as a value, and opacity separately, because a group spends
 * its opacity on a layer.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>Draws elements of a sheet on a canvas.</summary>
sealed class SvgPainter(Sheet sheet, SKCanvas canvas)
{
    public void DrawAll(IEnumerable<XElement> elements, SvgStyle style)
    {
        foreach (var element in elements)
        {
            // Definitions take effect through links, so they are skipped here; Draw can still
            // reach a shape inside defs by way of a use.
            if (element.Name.LocalName is not ("defs" or "clipPath" or "linearGradient" or "radialGradient"))
                Draw(element, style, 1);
        }
    }

    /// <summary>
    /// The x and y of a use shift its content before its transform applies, hence PreConcat.
    /// </summary>
    static SKMatrix Placement(XElement element) =>
        element.Name.LocalName == "use"
            ? element.Matrix().PreConcat(SKMatrix.CreateTranslation(element.Number("x"), element.Number("y")))
            : element.Matrix();

    void Draw(XElement element, SvgStyle inherited, float opacity)
    {
        var style = inherited.With(element);
        // Multiplies along a chain of uses: 0.5 on the use and 0.5 on its target give 0.25.
        opacity *= element.Number("opacity", 1);
        // Restoring to this count also closes a layer that FadeTogether opened, which has no
        // restore of its own.
        int outside = canvas.Save();
        // Comes before the clip, whose coordinates are in the element's own space.
        canvas.Concat(Placement(element));
        if (element.Text("clip-path") is { } link)
            Clip(sheet.Follow(link));

        switch (element.Name.LocalName)
        {
            case "use":
                Draw(Used(element), style, opacity);
                break;
            case "g":
                FadeTogether(opacity, canvas.LocalClipBounds);
                DrawAll(element.Elements(), style);
                break;
            default:
                DrawShape(element, style, opacity);
                break;
        }
        canvas.RestoreToCount(outside);
    }

    void DrawShape(XElement shape, SvgStyle style, float opacity)
    {
        using var path = SvgShapes.Outline(shape, style.FillRule);
        if (style is { Fills: true, Strokes: true })
        {
            // Skia's default miter limit of 4 lets a corner reach 4 times half the stroke width,
            // which is this margin: 6 for a width of 3.
            FadeTogether(opacity, SKRect.Inflate(path.Bounds, 2 * style.StrokeWidth, 2 * style.StrokeWidth));
            // The layer now carries the opacity; leaving it in the paints too would apply it
            // twice.
            opacity = 1;
        }
        if (style.Fills)
        {
            using var fill = NewPaint(style.Fill, opacity * style.FillOpacity, path);
            canvas.DrawPath(path, fill);
        }
        if (style.Strokes)
        {
            using var stroke = NewPaint(style.Stroke, opacity * style.StrokeOpacity, path);
            stroke.IsStroke = true;
            stroke.StrokeWidth = style.StrokeWidth;
            // The SVG keywords match Skia's enum names but for case; an unknown one throws an
            // ArgumentException.
            stroke.StrokeCap = Enum.Parse<SKStrokeCap>(style.LineCap, ignoreCase: true);
            stroke.StrokeJoin = Enum.Parse<SKStrokeJoin>(style.LineJoin, ignoreCase: true);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>What is drawn until the canvas is restored fades as one, so that its layers do not show through each other.</summary>
    void FadeTogether(float opacity, SKRect bounds)
    {
        if (opacity >= 1)
            return;
        using var paint = new SKPaint { Color = Color.White.Faded(opacity).ToSkia() };
        canvas.SaveLayer(bounds, paint);
    }

    SKPaint NewPaint(string value, float opacity, SKPath path)
    {
        // The paint keeps its own native reference, so the shader's wrapper can be disposed here.
        using var shader = SvgRules.IsLink(value)
            ? SvgGradients.Shader(sheet, sheet.Follow(value), path.TightBounds)
            : null;
        // Under a shader just the paint's alpha counts, so white merely carries the opacity.
        var color = shader is null ? sheet.ColorOf(value) : Color.White;
        return new SKPaint
        {
            IsAntialias = true,
            Color = color.Faded(opacity).ToSkia(),
            Shader = shader,
        };
    }

    void Clip(XElement clipPath)
    {
        if (clipPath.Elements().ToArray() is not [var child])
            throw new FormatException("A clipPath must hold exactly one shape.");

        // A Save and Restore would undo the clip as well. Resetting the matrix keeps the clip,
        // which was transformed when it was set, and stops the clip shape's placement from moving
        // the element.
        var before = canvas.TotalMatrix;
        var shape = child;
        canvas.Concat(Placement(child));
        // Follows a single use; if its target is another use, Outline throws.
        if (child.Name.LocalName == "use")
            canvas.Concat(Placement(shape = Used(child)));
        using var path = SvgShapes.Outline(shape, shape.Text("clip-rule") ?? child.Text("clip-rule"));
        canvas.ClipPath(path, antialias: true);
        canvas.SetMatrix(before);
    }

    XElement Used(XElement use) => sheet.Follow(use.Text("href") ?? "");
}
