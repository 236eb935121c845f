namespace Marrowgale.Engine;

// What the painter walks. Most of a monster's children and components draw nothing, and looking at each of them in
// every frame costs more than drawing the rest.
public sealed partial class Node
{
    bool drawnChildrenKnown;

    /// <summary>The others follow by <see cref="Renderer.Next"/>.</summary>
    internal Renderer? FirstRenderer { get; private set; }

    /// <summary>The first child that <see cref="MayDraw"/>; the others follow by <see cref="NextDrawn"/>.</summary>
    internal Node? FirstDrawn
    {
        get
        {
            if (drawnChildrenKnown)
                return field;
            drawnChildrenKnown = true;
            field = null;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                if (children[i].MayDraw)
                    (children[i].NextDrawn, field) = (field, children[i]);
            }
            return field;
        }
    }

    internal Node? NextDrawn { get; private set; }

    internal Scenery? Scenery { get; set; }

    bool MayDraw => IsLive && (FirstRenderer is not null || children.Count > 0);

    /// <summary>To be called whenever <see cref="MayDraw"/> may have changed, and before leaving a parent.</summary>
    void ForgetWhetherDrawn() => parent?.drawnChildrenKnown = false;
}
