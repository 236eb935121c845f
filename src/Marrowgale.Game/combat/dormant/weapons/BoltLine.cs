namespace Marrowgale.Game;

/// <summary>Stretches the upright picture of a bolt between two points of the world, one above the other.</summary>
public sealed class BoltLine : Component
{
    /// <summary>The picture's height above its foot, in pixels.</summary>
    const float Height = 428;

    public void Span(Vector2 top, Vector2 foot)
    {
        Node.Position = foot;
        Node.LocalScale = new(1, (top.Y - foot.Y) / (Px.Of(Height) * Px.FieldScale));
    }
}
