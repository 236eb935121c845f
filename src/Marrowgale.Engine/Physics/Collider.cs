namespace Marrowgale.Engine;

/// <summary>
/// A shape that moves, turns, scales and mirrors with its node. It pushes nothing: it reports contacts to the
/// components of its node, and stops line casts.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>The shape's centre in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What this is to other colliders and to line casts.</summary>
    public LayerMask Layer { get; init; }

    /// <summary>The layers whose contacts matter. Both sides hear of a contact if either meets the other.</summary>
    public LayerMask Meets { get; set; }

    /// <summary>The smallest upright box of the world around the shape.</summary>
    public Box Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>Counts up in the order of creation.</summary>
    internal int Id { get; private set; }

    /// <summary>Changes whenever the collider stops, so a contact ends even if it is back by the next step.</summary>
    internal int Spell { get; private set; }

    /// <summary>The node's scale in the world, without sign.</summary>
    private protected Vector2 Stretch
    {
        get
        {
            var matrix = Node.Matrix;
            return new(matrix.X.Length(), matrix.Y.Length());
        }
    }

    protected sealed override void Created() => Id = Node.World!.Physics.Colliders.Add(this);

    internal sealed override void RunningChanged()
    {
        if (!IsRunning)
            Spell++;
    }
}
