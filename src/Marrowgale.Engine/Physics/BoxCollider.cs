namespace Marrowgale.Engine;

/// <summary>A rectangle that turns with its node. Under a shear it stays a rectangle.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Shape
    {
        get
        {
            var stretch = Stretch;
            var axis = stretch.X > 0 ? Node.Matrix.X / stretch.X : Vector2.UnitX;
            return new(Node.ToWorld(Offset), axis, Size * stretch / 2, Radius: 0);
        }
    }
}
