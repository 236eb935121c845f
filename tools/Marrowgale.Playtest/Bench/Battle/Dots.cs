namespace Marrowgale.Playtest;

/// <summary>Marks the pictures on a map with dots, and finds the dots again in a drawn frame.</summary>
sealed class Dots(Node map)
{
    /// <summary>No real colour has this much blue; red carries the dot's number.</summary>
    const float Sign = 7;

    readonly List<string> kinds = [];
    readonly HashSet<Node> marked = [];

    public string KindOf(int dot) => kinds[dot];

    public void MarkNewcomers()
    {
        foreach (var renderer in map.FindAll<Renderer>())
        {
            string? kind = renderer switch
            {
                RigRenderer display => display.Rig.Sheet.File,
                Image image => image.Picture?.File,
                _ => null,
            };
            if (kind is null || !marked.Add(renderer.Node))
                continue;
            // Above the picture's origin, so that turning moves it and facing about does not.
            var dot = new Fill { Color = new(kinds.Count, 0, Sign) }.OnNode();
            renderer.Node.Add(dot.Sized(0.001f, 0.001f).At(0, 0.5f));
            kinds.Add(kind);
        }
    }

    /// <summary>Where on the screen each dot is drawn.</summary>
    public Dictionary<int, Vector2> Find(DrawList list)
    {
        Dictionary<int, Vector2> found = [];
        foreach (var (position, color, _) in list.Vertices)
        {
            if (color is { Z: Sign, W: 1 })
                found.TryAdd((int)color.X, position);
        }
        return found;
    }
}
