/*
 * Turns a gradient element into a Skia shader for one shape. Stops become two parallel arrays of
 * colours and offsets, while the end points or circle stay in the gradient's own coordinates and a
 * matrix carries them onto the canvas. SvgPainter asks for a shader when a paint is a link,
 * disposes it, and also uses ToSkia for its plain colours.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>Linear and radial gradients.</summary>
static class SvgGradients
{
    /// <param name="bounds">Those of the shape that is painted, which a gradient spans unless it says otherwise.</param>
    public static SKShader Shader(Sheet sheet, XElement gradient, SKRect bounds)
    {
        SKColor[] colors =
        [
            .. gradient
                .Elements()
                .Select(stop =>
                    sheet
                        .ColorOf(stop.Text("stop-color") ?? "")
                        .Faded(stop.Number("stop-opacity", 1))
                        .ToSkia()
                ),
        ];
        // Walks the same elements in the same order as the colours, since Skia pairs the two
        // arrays by index and needs equal lengths.
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        var matrix = gradient.Matrix("gradientTransform");
        // Without user space units, coordinates are shares of the bounds, so this scaling comes
        // after the gradient's own transform. With Left 10 and Width 200, x = 0.5 lands at 0.5 *
        // 200 + 10 = 110.
        if (gradient.Text("gradientUnits") != "userSpaceOnUse")
            matrix = matrix.PostConcat(
                SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top)
            );

        return gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                gradient.Point("x1", "y1"),
                gradient.Point("x2", "y2", 1),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                matrix
            ),
            "radialGradient" => SKShader.CreateRadialGradient(
                gradient.Point("cx", "cy", 0.5f, 0.5f),
                gradient.Number("r", 0.5f),
                colors,
                offsets,
                SKShaderTileMode.Clamp,
                matrix
            ),
            var name => throw new FormatException($"<{name}> is not a gradient."),
        };
    }

    public static SKColor ToSkia(this Color color) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
