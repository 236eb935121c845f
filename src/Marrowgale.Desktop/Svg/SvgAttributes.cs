/*
 * Reads text, numbers, points and transforms from SVG attributes as extension methods on XElement.
 * Number, Point and Matrix build on Text, where null means an absent attribute and leads to a
 * fallback or the identity. Malformed values throw FormatException, which Sheet.Rasterise turns
 * into an error naming the file.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowgale.Desktop;

/// <summary>Reads the values of an element's attributes.</summary>
static class SvgAttributes
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback covers only a missing attribute; an empty one fails in Parse.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? Parse(text) : fallback;

    public static SKPoint Point(
        this XElement element,
        string x,
        string y,
        float fallbackX = 0,
        float fallbackY = 0
    ) => new(element.Number(x, fallbackX), element.Number(y, fallbackY));

    public static SKMatrix Matrix(this XElement element, string name = "transform")
    {
        var matrix = SKMatrix.Identity;
        if (element.Text(name) is not { } text)
            return matrix;
        // PreConcat makes the last step listed act first, as SVG demands: "translate(10 0)
        // scale(2)" takes x = 1 to 2, then to 12.
        foreach (
            string step in text.Split(
                ')',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
            matrix = matrix.PreConcat(ReadStep(step));
        return matrix;
    }

    static SKMatrix ReadStep(string step)
    {
        string[] words = step.Split(['(', ',', ' '], StringSplitOptions.RemoveEmptyEntries);
        // SVG lists a matrix by columns and SKMatrix takes rows, hence the order a, c, e, b, d, f.
        return (words[0], Array.ConvertAll(words[1..], Parse)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new FormatException($"'{step})' is not a transform."),
        };
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal separator whatever the system's language.
    /// </summary>
    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
