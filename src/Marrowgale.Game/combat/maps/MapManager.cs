namespace Marrowgale.Game;

/// <summary>The map of the current run: it confines the camera, and knows where the hero can go.</summary>
public sealed partial class MapManager : Component
{
    /// <summary>The ground within the rim, in world units.</summary>
    public static readonly Box Field = new(-11, -11, 11, 11);

    /// <summary>What the camera may show.</summary>
    public required Collider mapCollider2D;

    /// <summary>They stand so far from each other and from the rim that a point pushed clear of one is clear of all.</summary>
    public required List<CircleCollider> Obstacles;

    /// <summary>The nearest spot that the hero can walk to and that has some room around it; often the point itself.</summary>
    public static Vector2 Reachable(Vector2 point, float room = 0.5f)
    {
        point = Field.Grown(-room).Nearest(point);
        if (Sole<MapManager>.OrNull is not { } map)
            return point;
        foreach (var obstacle in map.Obstacles)
        {
            var bounds = obstacle.Bounds;
            var away = point - bounds.Center;
            float clear = bounds.Size.X / 2 + room;
            if (away.Length() < clear - 1e-3f)
                return bounds.Center + clear * Vectors.Toward(away.Angle());
        }
        return point;
    }

    protected override void Created() => Sole<MapManager>.Publish(this);

    protected override void Started() => GameManager.Instance.setBoundingShape(mapCollider2D);

    protected override void Frame() => NavField.Current?.Goal ??= Player.Instance?.Node;
}
