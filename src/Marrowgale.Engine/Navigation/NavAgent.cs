namespace Marrowgale.Engine;

/// <summary>
/// Walks its node to a destination in the physics steps, around the obstacles of the <see cref="NavField"/> and
/// apart from other agents. It has no inertia. Placed inside an obstacle, it walks out by the shortest way.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A point of the world; null until the first is set.</summary>
    public Vector2? Destination { get; set; }

    /// <summary>World units a second. Not even a crowd pushes the agent faster than this.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A stopped agent keeps its place and its destination, and others go around it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The room that it wants among other agents, in world units whatever the node's scale.</summary>
    public float Radius { get; set; } = 0.2f;

    /// <summary>
    /// Goes at once to the nearest walkable point, even while switched off. A point beyond the field's area is
    /// taken as it is, so that the agent walks in from there instead of appearing at the edge.
    /// </summary>
    public void Warp(Vector2 point) =>
        Node.Position =
            NavField.Current is { } field && field.Covers(point) ? field.NearestWalkable(point) : point;

    protected override void Created() => Node.World!.Physics.Crowd.Add(this);
}
