using System.Xml;
using System.Xml.Linq;

namespace Marrowgale.Desktop;

/// <summary>
/// One SVG file, read once, from which the whole picture or any top-level group can be drawn. It knows only the
/// SVG that docs/art.md allows and refuses the rest; a complete library doubled the time to the first frame.
/// </summary>
public sealed class Sheet
{
    readonly AssetFolder assets;
    readonly XElement root;
    readonly Dictionary<string, XElement> named = [];

    public Sheet(AssetFolder assets, string file)
    {
        (this.assets, File) = (assets, file);
        string svg =
            assets.ReadText(file + ".svg")
            ?? throw new FileNotFoundException($"There is no picture at '{file}'.");
        try
        {
            root = XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw Malformed(error);
        }
        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is { } id)
                named.TryAdd(id, element);
        }
    }

    public string File { get; }

    /// <summary>Whatever in the file would be ignored or refused, whether it is drawn or not.</summary>
    public IEnumerable<string> Faults => SvgRules.Check(root, assets.Palette);

    public Raster Rasterise(Picture picture, float density)
    {
        try
        {
            var content = picture.Group is { } id ? [Named(id)] : root.Elements();
            return Raster.Paint(
                new(Vector2.Zero, picture.Size),
                density,
                canvas => new SvgPainter(this, canvas).DrawAll(content, SvgStyle.Initial.With(root))
            );
        }
        catch (FormatException error)
        {
            throw Malformed(error);
        }
    }

    /// <summary>The element behind "#id" or "url(#id)".</summary>
    internal XElement Follow(string link) => Named(link[(link.IndexOf('#') + 1)..].TrimEnd(')'));

    internal Color ColorOf(string value) =>
        SvgRules.TryReadColor(value, assets.Palette, out var color)
            ? color
            : throw new FormatException($"{value} is not in the palette.");

    XElement Named(string id) =>
        named.GetValueOrDefault(id) ?? throw new FormatException($"Nothing has the id '{id}'.");

    InvalidDataException Malformed(Exception cause) =>
        new($"{File}.svg is malformed: {cause.Message}", cause);
}
