/*
 * Holds the whitelist for pictures and the tests for paint values. Check walks the whole tree and
 * returns a message for each kind of breach, or an empty list if the picture conforms. It relies
 * on TryReadColor and IsLink to judge paints, and SvgPainter uses IsLink as well to choose between
 * a gradient and a colour.
 */
using System.Xml.Linq;

namespace Marrowgale.Desktop;

/// <summary>What a picture may be made of.</summary>
static class SvgRules
{
    /// <summary>
    /// Split at single spaces and compared with case, so "clippath" would be reported.
    /// </summary>
    const string Elements =
        "svg g defs use path rect circle ellipse line polyline polygon clipPath linearGradient radialGradient stop";

    const string Attributes =
        "xmlns viewBox data-slice id href transform opacity clip-path clip-rule "
        + "d points x y width height cx cy r rx ry x1 y1 x2 y2 "
        + "fill fill-opacity fill-rule stroke stroke-opacity stroke-width stroke-linecap stroke-linejoin "
        + "gradientUnits gradientTransform offset stop-color stop-opacity";

    /// <summary>Reads "var(--name)".</summary>
    public static bool TryReadColor(string value, IReadOnlyDictionary<string, Color> palette, out Color color)
    {
        // Stays at the default if the pattern fails. For "var(--ink)" the slice is "ink", which
        // must be a key of the palette.
        color = default;
        return value is ['v', 'a', 'r', '(', '-', '-', .. var name, ')']
            && palette.TryGetValue(name, out color);
    }

    public static bool IsLink(string paint) => paint.StartsWith("url(#", StringComparison.Ordinal);

    public static IEnumerable<string> Check(XElement root, IReadOnlyDictionary<string, Color> palette)
    {
        var all = root.DescendantsAndSelf().ToList();
        var attributes = all.Attributes().ToList();
        var forbiddenElements = all.Select(element => element.Name.LocalName).Except(Elements.Split(' '));
        // The full name includes any namespace, so a prefixed href does not pass as plain "href".
        // Elements go by local name, as the xmlns of the root puts them in a namespace.
        var forbiddenAttributes = attributes
            .Select(attribute => attribute.Name.ToString())
            .Except(Attributes.Split(' '));
        var strangeColors = attributes
            .Where(attribute => attribute.Name.LocalName is "fill" or "stroke" or "stop-color")
            .Select(attribute => attribute.Value)
            .Where(value => value != "none" && !IsLink(value) && !TryReadColor(value, palette, out _));
        // Links find their target by id, so each must be unique; ids a, b, a yield a single
        // message, for a.
        var repeatedIds = all.Attributes("id").CountBy(id => id.Value).Where(id => id.Value > 1);
        return
        [
            .. forbiddenElements.Select(name => $"<{name}> is not allowed"),
            .. forbiddenAttributes.Select(name => $"the attribute {name} is not allowed"),
            .. strangeColors.Distinct().Select(value => $"{value} is not in the palette"),
            .. repeatedIds.Select(id => $"the id '{id.Key}' is repeated"),
        ];
    }
}
