namespace Marrowgale.Engine;

/// <summary>Places its node's shown children, and sizes the node around them, late in every frame.</summary>
public abstract class Layout : Component
{
    static readonly PerWorld<List<Layout>> all = new(() => []);

    internal static void ArrangeAll(World world)
    {
        // Children are created after their parents, so going backwards settles the inner sizes first.
        var layouts = all.Value;
        for (int i = layouts.Count - 1; i >= 0; i--)
        {
            try
            {
                if (layouts[i].IsRunning)
                    layouts[i].Arrange();
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
    }

    /// <summary>Lays out now, for code that needs the positions before the frame ends.</summary>
    public abstract void Arrange();

    protected sealed override void Created() => all.Value.Add(this);

    protected sealed override void Destroyed() => all.Value.Remove(this);

    private protected static bool TakesRoom(Node child) => child is { Active: true, IsDoomed: false };

    private protected static Vector2 SizeOf(Node child) =>
        (
            child.Size != Vector2.Zero
                ? child.Size
                : child.Find<Text>()?.Extent ?? child.Find<Image>()?.Picture?.Size ?? Vector2.Zero
        ) * Vector2.Abs(child.LocalScale);

    private protected static void Place(Node child, Vector2 center) =>
        child.LocalPosition = center + (child.Pivot - new Vector2(0.5f)) * SizeOf(child);
}
