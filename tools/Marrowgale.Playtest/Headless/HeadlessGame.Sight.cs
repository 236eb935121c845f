using SkiaSharp;

namespace Marrowgale.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>What every visible text reads, markup included.</summary>
    public List<string> VisibleTexts =>
        [.. Visible<Text>().Select(text => text.Value).Where(value => value != "")];

    /// <summary>
    /// The running components of a kind that are not faded out, off the screen or scrolled out of view. They may
    /// still lie beneath something else.
    /// </summary>
    public List<T> Visible<T>()
        where T : Component
    {
        Worlds.Front.MakeCurrent();
        return Worlds.Front.Root.FindAll<T>().FindAll(IsVisible);
    }

    public bool Shows<T>()
        where T : Component => Visible<T>().Count > 0;

    /// <summary>The visible component of a kind, of which there must be exactly one.</summary>
    public T The<T>()
        where T : Component =>
        Visible<T>() switch
        {
            [var only] => only,
            var found => throw new InvalidOperationException(
                $"{found.Count} of {typeof(T).Name} are visible. {DescribeScreen()}"
            ),
        };

    /// <summary>Every component of a kind in the game's world, visible or not.</summary>
    public List<T> All<T>()
        where T : Component => World.Root.FindAll<T>();

    /// <summary>The screen as it is now. The caller disposes of it.</summary>
    public SKBitmap Capture() => Darkroom.Develop(Worlds);

    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    string DescribeScreen() => $"The screen reads: {string.Join(" | ", VisibleTexts)}";

    static bool IsVisible(Component component)
    {
        if (!component.IsRunning || component is Renderer { Color.A: <= 0 })
            return false;

        var area = component.Node.WorldArea;
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            if (node.Tint.A <= 0 || node.Clips && !node.WorldArea.Overlaps(area))
                return false;
            if (node.Find<Canvas>() is not null)
                return node.WorldArea.Overlaps(area);
        }
        return Sole<Camera>.OrNull?.View.Overlaps(area) ?? false;
    }
}
