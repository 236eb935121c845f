/*
 * Draws pictures out of an SVG file through Svg.Skia. The constructor swaps palette variables for
 * hex colours in the text, parses it once and indexes elements by id. Rasterise then builds a
 * fresh document for each call, either a copy of the whole tree or one group with its definitions
 * from Isolate, and paints it at the asked density. The parsed tree is shared by all calls, so it
 * must stay unchanged.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Marrowgale.Desktop;

/// <summary>One SVG file, read once, from which the whole picture or any top-level group can be drawn.</summary>
public sealed partial class Sheet
{
    readonly XElement root;
    readonly Dictionary<string, XElement> named = [];

    public Sheet(AssetFolder assets, string file)
    {
        File = file;
        string svg =
            assets.ReadText(file + ".svg")
            ?? throw new FileNotFoundException($"There is no picture at '{file}'.");
        // Colours are replaced before parsing, so the tree holds only plain hex; a name missing
        // from the palette stops the load.
        root = XElement.Parse(
            PaletteColor()
                .Replace(
                    svg,
                    use =>
                        assets.Palette.TryGetValue(use.Groups[1].Value, out var color)
                            ? $"#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}"
                            : throw new InvalidDataException(
                                $"{file}.svg uses the unknown colour {use.Value}."
                            )
                )
        );
        foreach (var element in root.Descendants())
        {
            // When an id occurs twice, the later element wins.
            if (element.Attribute("id") is { } id)
                named[id.Value] = element;
        }
    }

    public string File { get; }

    public Raster Rasterise(Picture picture, float density)
    {
        // Both branches give a new tree, so setting the size below leaves the shared one alone.
        var document = picture.Group is null ? new XElement(root) : Isolate(picture.Group);
        document.SetAttributeValue("width", picture.Size.X);
        document.SetAttributeValue("height", picture.Size.Y);
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        return drawing is null
            ? Raster.Empty
            : Raster.Paint(new(Vector2.Zero, picture.Size), density, canvas => canvas.DrawPicture(drawing));
    }

    /// <summary>A document of one group and the definitions that it needs.</summary>
    XElement Isolate(string id)
    {
        var group =
            named.GetValueOrDefault(id) ?? throw new InvalidDataException($"{File}.svg has no group '{id}'.");
        List<XElement> needed = [group];
        // The list grows while it is walked, so definitions that refer to further definitions are
        // followed too. A target already inside a needed element is passed over, which also ends
        // circular links.
        for (int i = 0; i < needed.Count; i++)
        {
            foreach (var attribute in needed[i].DescendantsAndSelf().Attributes())
            {
                if (
                    Reference().Match(attribute.Value) is { Success: true } link
                    && named.TryGetValue(link.Groups[1].Value, out var target)
                    && !target.AncestorsAndSelf().Any(needed.Contains)
                )
                    needed.Add(target);
            }
        }
        // LINQ to XML clones nodes that already have a parent, so root keeps its group and
        // definitions.
        return new XElement(
            root.Name,
            root.Attributes(),
            new XElement(root.Name.Namespace + "defs", needed.Skip(1)),
            group
        );
    }

    /// <summary>
    /// Maps a channel from 0 to 1 onto 0 to 255: 0.2 gives 51, written as 33 in hex.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(channel * 255);

    [GeneratedRegex(@"var\(--(\w+)\)")]
    private static partial Regex PaletteColor();

    /// <summary>
    /// Finds the id in both "#id" and "url(#id)". A hex colour matches as well, but is dropped
    /// unless an element has that id.
    /// </summary>
    [GeneratedRegex(@"#([^)]+)")]
    private static partial Regex Reference();
}
