/*
 * Finds the gallery's scenes by reflection and shoots the chosen ones in order of name, each in a
 * studio of its own. Run reads the arguments and filters the scenes, then hands them to Shoot,
 * which ReadmeVerb also calls with a choice of its own. A scene that throws is reported and
 * counted, and the next one still runs.
 */
namespace Marrowgale.Playtest;

/// <summary>Takes the pictures of every <see cref="GalleryScene"/>, or of those whose name contains a word.</summary>
static class GalleryVerb
{
    public static IOutcome Run(Arguments arguments)
    {
        string folder = arguments.Get("--out");
        string only = arguments.Find("--only") ?? "";
        // The word may stand anywhere in the name and in either case, so "Screens" matches
        // battlescreens.
        var chosen = Scenes.FindAll(scene => scene.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
            throw new UsageException(
                $"The scenes are {string.Join(", ", Scenes.Select(scene => scene.Name))}."
            );
        return Shoot(chosen, folder);
    }

    /// <summary>Every scene, by name.</summary>
    public static List<GalleryScene> Scenes =>
        typeof(GalleryScene)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GalleryScene)) && !type.IsAbstract)
            .Select(type => (GalleryScene)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Name)
            .ToList();

    public static Outcome Shoot(IEnumerable<GalleryScene> scenes, string folder)
    {
        int pictures = 0,
            errors = 0;
        foreach (var scene in scenes)
        {
            using var studio = new Studio(folder, scene.Name);
            try
            {
                scene.Shoot(studio);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The scene {scene.Name} failed: {error}");
                errors++;
            }
            // Read after the catch, so a failed scene keeps its earlier pictures: three snaps, one
            // studio error and a throw add 3 and 2.
            pictures += studio.Pictures;
            errors += studio.Errors;
        }
        return new Outcome(pictures, errors);
    }

    public sealed record Outcome(int Pictures, int Errors) : IOutcome;
}
