using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>
/// Declares that each child of its node is one <see cref="Image"/> in the world that stays as it was built. The
/// painter then finds those in sight from a compact list, without a look at the hundreds of others.
/// </summary>
public sealed class Scenery : Component
{
    readonly List<Node> inSight = [];
    Box[] covers = [];

    protected override void Created()
    {
        covers =
        [
            .. Node.Children.Select(child => child.Get<Image>().Cover.Transformed(child.DrawnLocalMatrix)),
        ];
        Node.Scenery = this;
    }

    /// <summary>The shown children that reach into a box of the screen, in their order. Valid until the next call.</summary>
    internal ReadOnlySpan<Node> Within(Box clip, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return [];

        var view = clip.Transformed(fromScreen);
        inSight.Clear();
        for (int i = 0; i < covers.Length; i++)
        {
            if (covers[i].Overlaps(view) && Node.ChildSpan[i].IsLive)
                inSight.Add(Node.ChildSpan[i]);
        }
        return CollectionsMarshal.AsSpan(inSight);
    }
}
