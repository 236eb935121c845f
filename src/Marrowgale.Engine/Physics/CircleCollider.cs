namespace Marrowgale.Engine;

/// <summary>A circle. Under an uneven scale it stays a circle, and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the node's own space.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var stretch = Stretch;
            return new(
                Node.ToWorld(Offset),
                Vector2.UnitX,
                Vector2.Zero,
                Radius * Math.Max(stretch.X, stretch.Y)
            );
        }
    }
}
