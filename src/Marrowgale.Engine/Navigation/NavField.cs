namespace Marrowgale.Engine;

/// <summary>
/// The ground on which the world's <see cref="NavAgent"/>s walk. It surveys its obstacles when it is first used,
/// and again only if its own node moves. Pockets that are cut off from the open ground are not walkable.
/// </summary>
public sealed class NavField : Component
{
    /// <summary>Agents bound for a point this near to the goal share the goal's flow field.</summary>
    const float GoalReach = 2;

    Survey? survey;

    /// <summary>The field of the present map; null when there is none.</summary>
    public static NavField? Current => Sole<NavField>.OrNull;

    /// <summary>In the node's own space, like a collider's shape.</summary>
    public required Box Area { get; init; }

    /// <summary>The layers of those colliders on and under this node that agents walk around.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>What most agents chase. It only saves work: without it each finds a way of its own.</summary>
    public Node? Goal { get; set; }

    Survey Ground => survey?.Matrix == Node.Matrix ? survey : survey = TakeSurvey();

    public bool IsWalkable(Vector2 point) => Ground.Grid.IsOpen(point);

    /// <summary>The point itself if it is walkable; always inside the area.</summary>
    public Vector2 NearestWalkable(Vector2 point) => Ground.Grid.NearestOpen(point);

    protected override void Created() => Sole<NavField>.Publish(this);

    internal bool Covers(Vector2 point) => Ground.Grid.Area.Contains(point);

    /// <summary>The point to walk straight at for now.</summary>
    internal Vector2 Waypoint(Vector2 from, Vector2 destination)
    {
        var (_, grid, toGoal, toOther) = Ground;
        if (!grid.IsOpen(from))
            return Covers(from) ? grid.NearestOpen(from) : destination;

        var target = grid.NearestOpen(destination);
        if (grid.Sees(from, target))
            return target;

        if (Goal is { IsDestroyed: false } && Vector2.Distance(Goal.Position, target) < GoalReach)
        {
            // The flow ends in the middle of the goal's cell, so that is where the target must be seen from.
            var goal = grid.CenterOf(grid.CellAt(grid.NearestOpen(Goal.Position)));
            if (grid.Sees(goal, target))
                return toGoal.Waypoint(from, goal);
        }
        return toOther.Waypoint(from, target);
    }

    /// <summary>Where a stride ends. Once on walkable ground, a walker slides along its edge and never leaves it.</summary>
    internal Vector2 Slide(Vector2 from, Vector2 stride)
    {
        var grid = Ground.Grid;
        if (!grid.IsOpen(from))
            return from + stride;

        foreach (var part in (ReadOnlySpan<Vector2>)[stride, stride with { Y = 0 }, stride with { X = 0 }])
        {
            if (part != Vector2.Zero && grid.Sees(from, from + part))
                return from + part;
        }
        return from;
    }

    Survey TakeSurvey()
    {
        var grid = new WalkGrid(
            Area.Transformed(Node.Matrix),
            Node.FindAll<Collider>()
                .Where(collider => collider.Enabled && collider.Layer.Overlaps(Obstacles))
                .Select(collider => collider.Shape)
        );
        return new(Node.Matrix, grid, new FlowField(grid), new FlowField(grid));
    }

    sealed record Survey(Matrix3x2 Matrix, WalkGrid Grid, FlowField ToGoal, FlowField ToOther);
}
