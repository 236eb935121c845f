namespace Marrowgale.Engine;

/// <summary>Questions to the current world's colliders.</summary>
public static class Physics
{
    /// <summary>
    /// The first running collider of the given layers on a line, or null. From inside a collider, a line is stopped
    /// only if it leads deeper: whoever probes before each move can always get out of a wall, and never through it.
    /// </summary>
    public static LineHit? LineCast(Vector2 from, Vector2 to, LayerMask mask)
    {
        var colliders = World.Current.Physics.Colliders;
        LineHit? hit = null;
        float nearest = float.MaxValue;
        foreach (int layer in mask)
        {
            foreach (var collider in colliders.OnLayer(layer))
            {
                if (collider.IsRunning && collider.Shape.Entry(from, to) is { } entry && entry < nearest)
                    (nearest, hit) = (entry, new LineHit(collider, Vector2.Lerp(from, to, entry)));
            }
        }
        return hit;
    }
}
