namespace Marrowgale.Engine;

/// <summary>
/// A layer of the interface. It covers the screen, its units are pixels, and its children are placed around the
/// screen's centre. A greater <paramref name="order"/> lies on top.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    static readonly PerWorld<List<Canvas>> all = new(() => []);

    public int Order => order;

    /// <summary>From the bottom to the top.</summary>
    internal static List<Canvas> All => all.Value;

    protected override void Created()
    {
        Node.IsCanvas = true;
        Node.Size = Screen.Size;
        Node.Position = Screen.Center;
        All.Insert(All.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void Destroyed() => All.Remove(this);
}
