using System.Globalization;

namespace Marrowgale.Engine;

/// <summary>The name and measures of an SVG picture. Its pixels are the atlas's business.</summary>
public sealed class Picture
{
    static int count;

    Picture(string file, string? group, Vector2 size, Box? slice) =>
        (File, Group, Size, Slice) = (file, group, size, slice);

    /// <summary>A small number of its own, by which an atlas finds it faster than in a dictionary.</summary>
    public int Number { get; } = Interlocked.Increment(ref count);

    /// <summary>The resource path of the SVG file.</summary>
    public string File { get; }

    /// <summary>The one top-level group that is drawn, or null for the whole file.</summary>
    public string? Group { get; }

    public Vector2 Size { get; }

    /// <summary>The stretchable middle of a nine-slice. Like all of a picture's coordinates, its y points down.</summary>
    public Box? Slice { get; }

    /// <summary>For a picture made by <see cref="Tinted"/>: the one whose pixels it shares, and its colour.</summary>
    internal (Picture Plain, Color Tint)? Variant { get; private init; }

    /// <summary>The picture at a resource path; a missing one is an error.</summary>
    public static Picture Load(string path) =>
        AssetFolder.Current.FindPicture(path)
        ?? throw new FileNotFoundException($"There is no picture at '{path}'.");

    /// <summary>The same picture multiplied by a colour. It takes no room in the atlas.</summary>
    public Picture Tinted(Color tint) => new(File, Group, Size, Slice) { Variant = (this, tint) };

    public override string ToString() => Group is null ? File : $"{File}#{Group}";

    internal static Picture Describe(string path, string svg)
    {
        if (ReadNumbers("viewBox", path, svg) is not [0, 0, var width, var height])
            throw new InvalidDataException($"{path}.svg needs a viewBox that starts at 0 0.");
        Box? slice = ReadNumbers("data-slice", path, svg) is [var left, var top, var right, var bottom]
            ? new Box(left, top, width - right, height - bottom)
            : null;
        return new Picture(path, null, new(width, height), slice);
    }

    internal Picture Part(string group) => new(File, group, Size, null);

    static float[] ReadNumbers(string attribute, string path, string svg) =>
        Array.ConvertAll(
            FirstValue(attribute, svg).Split(' ', StringSplitOptions.RemoveEmptyEntries),
            number =>
                float.TryParse(number, CultureInfo.InvariantCulture, out float value)
                    ? value
                    : throw new InvalidDataException($"{path}.svg is malformed: '{number}' is no number.")
        );

    static string FirstValue(string attribute, string svg)
    {
        string opening = attribute + "=\"";
        if (svg.IndexOf(opening, StringComparison.Ordinal) is not (>= 0 and var at))
            return "";
        var rest = svg.AsSpan(at + opening.Length);
        return rest[..Math.Max(0, rest.IndexOf('"'))].ToString();
    }
}
