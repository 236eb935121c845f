/*
 * Turns a rig's JSON and its sheet picture into a Rig. Part names are numbered first, because
 * parents and clip tracks refer to parts by name while the rig stores indices. Parts then become
 * set-up values and clips become curves over pose slots. The helpers let lookup and parse errors
 * escape, and Read rethrows the kinds it lists as InvalidDataException with the file's name.
 */
using System.Text.Json;

namespace Marrowgale.Engine;

/// <summary>Reads a ".rig.json" file, whose format docs/art.md describes.</summary>
static class RigReader
{
    /// <summary>
    /// The position of a name here is its channel number, so the order has to match both RigChannel
    /// and restingPose.
    /// </summary>
    static readonly string[] channels = ["x", "y", "rotation", "scaleX", "scaleY", "alpha"];
    /// <summary>
    /// Scale and alpha rest at 1, since a 0 would make a part that omits them vanish.
    /// </summary>
    static readonly float[] restingPose = [0, 0, 0, 1, 1, 1];

    public static Rig Read(AssetFolder assets, string path)
    {
        string file = path + ".rig.json";
        string json =
            assets.ReadText(file) ?? throw new FileNotFoundException($"There is no rig at '{path}'.");
        var sheet = assets.FindPicture(path) ?? throw new FileNotFoundException($"{file} has no sheet.");
        try
        {
            // Elements are views into this document, so all values must be copied out before it is
            // disposed; a lazy query kept in the Rig would fail later.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var parts = root.GetProperty("parts").EnumerateArray().ToArray();
            // Built before any part is read, so a part may name a parent that comes later in the
            // list. A duplicate name throws ArgumentException, reported as malformed.
            var indexOf = parts.Index().ToDictionary(part => Text(part.Item, "name")!, part => part.Index);
            return new Rig(
                sheet,
                Point(root.GetProperty("origin")),
                Array.ConvertAll(
                    parts,
                    part => ReadPart(part, indexOf, group => assets.FindPicture($"{path}#{group}"))
                ),
                root.GetProperty("clips")
                    .EnumerateObject()
                    .ToDictionary(clip => clip.Name, clip => ReadClip(clip, indexOf))
            );
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            throw new InvalidDataException($"{file} is malformed: {error.Message}", error);
        }
    }

    static RigPart ReadPart(
        JsonElement part,
        Dictionary<string, int> indexOf,
        Func<string, Picture?> findGroup
    )
    {
        // Without "picture" the part's own name picks the group of the sheet; an empty "picture"
        // makes a part that draws nothing.
        string group = Text(part, "picture") ?? Text(part, "name")!;
        return new RigPart(
            group == "" ? null : findGroup(group),
            Text(part, "parent") is { } parent ? indexOf[parent] : -1,
            Point(part.GetProperty("pivot")),
            Flag(part, "glow"),
            [
                .. channels.Select(
                    (name, i) => part.TryGetProperty(name, out var value) ? value.GetSingle() : restingPose[i]
                ),
            ]
        );
    }

    static RigClip ReadClip(JsonProperty clip, Dictionary<string, int> indexOf)
    {
        List<RigClip.Curve> curves = [];
        foreach (var part in clip.Value.GetProperty("tracks").EnumerateObject())
        foreach (var track in part.Value.EnumerateObject())
        {
            RigClip.Key[] keys = [.. track.Value.EnumerateArray().Select(ReadKey)];
            // "scale" is shorthand: both axes get a curve over the same keys.
            foreach (string name in track.Name == "scale" ? new[] { "scaleX", "scaleY" } : [track.Name])
            {
                int channel = Array.IndexOf(channels, name);
                // Empty tracks are refused here because Curve.At reads the first key
                // unconditionally.
                if (channel < 0 || keys.Length == 0)
                    throw new KeyNotFoundException(
                        $"'{name}' of '{part.Name}' is no channel, or has no keys."
                    );
                // The slot layout must match the renderer's slicing of the pose. With six
                // channels, rotation (2) of part 3 is slot 3 * 6 + 2 = 20.
                curves.Add(new(indexOf[part.Name] * (int)RigChannel.Count + channel, keys));
            }
        }
        return new RigClip(
            clip.Name,
            clip.Value.GetProperty("duration").GetSingle(),
            Flag(clip.Value, "loop"),
            [.. curves]
        );
    }

    static RigClip.Key ReadKey(JsonElement key) =>
        new(
            key[0].GetSingle(),
            key[1].GetSingle(),
            key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!, ignoreCase: true) : Ease.Smooth
        );

    /// <summary>
    /// A JSON null also gives null, so "parent": null means no parent, just as leaving it out does.
    /// </summary>
    static string? Text(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) ? value.GetString() : null;

    static bool Flag(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.GetBoolean();

    static Vector2 Point(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());
}
