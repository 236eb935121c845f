/*
 * Shoots the scenes that the table below names into a temporary folder, then writes the wanted
 * pictures to the output folder, resized and under their README names. A row is joined to its
 * source as "scene-picture.png", so renaming a scene class or a snapped picture breaks its row.
 * The temporary folder is deleted whether or not the run succeeds.
 */
using SkiaSharp;

namespace Marrowgale.Playtest;

/// <summary>Makes the README's pictures from the gallery's scenes, at the size at which the README shows them.</summary>
static class ReadmeVerb
{
    const int Width = 450;
    const int Height = 800;

    /// <summary>Each README picture, and the gallery picture that it is made from.</summary>
    static readonly (string File, string Scene, string Picture)[] pictures =
    [
        ("title", "loading", "title"),
        ("battle", "poster", "forest"),
        ("level-up", "battlescreens", "level-up-super"),
        ("boss", "poster", "mine"),
        ("lobby", "lobby", "new-stage-tab"),
        ("equipment", "equipment", "full"),
        ("store", "store", "page-1"),
        ("victory", "battlescreens", "victory"),
    ];

    public static IOutcome Run(Arguments arguments)
    {
        string folder = arguments.Get("--out");
        var scratch = Directory.CreateTempSubdirectory("marrowgale-readme-");
        try
        {
            // A scene is shot once, and whole, however many rows name it: the eight rows need only
            // six scenes.
            var scenes = GalleryVerb.Scenes.FindAll(scene =>
                pictures.Any(picture => picture.Scene == scene.Name)
            );
            var shot = GalleryVerb.Shoot(scenes, scratch.FullName);
            Directory.CreateDirectory(folder);
            foreach (var (file, scene, picture) in pictures)
                Shrink(
                    Path.Combine(scratch.FullName, $"{scene}-{picture}.png"),
                    Path.Combine(folder, $"{file}.png")
                );
            // Reached only when every row has its picture, since Shrink throws on a missing one. A
            // scene that failed after snapping what was needed still shows up in the errors.
            return new GalleryVerb.Outcome(pictures.Length, shot.Errors);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static void Shrink(string from, string to)
    {
        using var whole =
            SKBitmap.Decode(from)
            ?? throw new FileNotFoundException("The gallery made no such picture.", from);
        // The size is fixed, so a source that is not 9:16 would be stretched.
        using var small = whole.Resize(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        using var pixels = small.PeekPixels();
        using var file = File.Create(to);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
    }
}
