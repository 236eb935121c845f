using System.Collections.Concurrent;
using System.Text.Json;

namespace Marrowgale.Engine;

/// <summary>
/// The game's files, by resource path. What it parses never changes, so worlds can share one. With several
/// roots, the first that has a file wins.
/// </summary>
public sealed class AssetFolder(params string[] roots)
{
    readonly ConcurrentDictionary<string, Picture?> pictures = new();
    readonly ConcurrentDictionary<string, Rig> rigs = new();
    readonly ConcurrentDictionary<string, SoundClip?> sounds = new();

    /// <summary>The folder that is shipped beside the program.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public static AssetFolder Current => World.Current.Options.Assets;

    public IReadOnlyList<string> Roots => roots;

    /// <summary>The named colours that pictures and code share.</summary>
    public IReadOnlyDictionary<string, Color> Palette => field ??= ReadPalette();

    /// <summary>The text of a file, named with its ending; null if there is none.</summary>
    public string? ReadText(string file) =>
        roots.Select(root => Path.Combine(root, file)).FirstOrDefault(File.Exists) is { } found
            ? File.ReadAllText(found)
            : null;

    /// <summary>The resource paths of all files with an ending, such as ".svg", in a fixed order.</summary>
    public IEnumerable<string> List(string ending) =>
        roots
            .SelectMany(root =>
                Directory
                    .EnumerateFiles(root, "*" + ending, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')[..^ending.Length])
            )
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>A picture, or with "sheet#group" one group of a sheet; null if there is no such file.</summary>
    public Picture? FindPicture(string path) =>
        pictures.GetOrAdd(path, static (path, self) => self.ReadPicture(path), this);

    public Rig LoadRig(string path) =>
        rigs.GetOrAdd(path, static (path, self) => RigReader.Read(self, path), this);

    /// <summary>Null if there is no such file.</summary>
    public SoundClip? FindSound(string path) =>
        sounds.GetOrAdd(path, static (path, self) => self.ReadSound(path), this);

    SoundClip? ReadSound(string path) =>
        ReadText(path + SoundClip.Ending) is { } recipe ? new(path, recipe) : null;

    Picture? ReadPicture(string path)
    {
        if (path.Split('#') is [var sheet, var group])
            return FindPicture(sheet)?.Part(group);
        return ReadText(path + ".svg") is { } svg ? Picture.Describe(path, svg) : null;
    }

    Dictionary<string, Color> ReadPalette()
    {
        string json =
            ReadText("palette.json") ?? throw new FileNotFoundException("There is no palette.json.");
        try
        {
            using var document = JsonDocument.Parse(json);
            return document
                .RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => Color.Parse(entry.Value.GetString()));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"palette.json is malformed: {error.Message}", error);
        }
    }
}
