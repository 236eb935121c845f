namespace Marrowgale.Engine;

/// <summary>A collider's outline in the world: a turned rectangle, or a circle if it has a radius.</summary>
/// <param name="Axis">The unit vector along the rectangle's width.</param>
/// <param name="Half">Half the rectangle's size.</param>
readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public Box Bounds => Box.Around(Center, 2 * (Reach(Axis) + new Vector2(Radius)));

    bool IsCircle => Radius > 0;

    /// <summary>Shapes that only touch do not overlap.</summary>
    public bool Overlaps(in Shape other)
    {
        if (other.IsCircle)
            return DistanceTo(other.Center) < other.Radius;
        if (IsCircle)
            return other.DistanceTo(Center) < Radius;
        return SidesReach(other) && other.SidesReach(this);
    }

    /// <summary>Zero or less for a point inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Unturn(point - Center)) - Half, Vector2.Zero).Length() - Radius;

    /// <summary>
    /// The fraction of a line at which it enters the shape, or null. A line that starts inside is stopped at once
    /// if it leads deeper, and not at all otherwise.
    /// </summary>
    public float? Entry(Vector2 from, Vector2 to)
    {
        var (start, travel) = (Unturn(from - Center), Unturn(to - from));
        return IsCircle ? CircleEntry(start, travel) : RectangleEntry(start, travel);
    }

    float? CircleEntry(Vector2 start, Vector2 travel)
    {
        float approach = -Vector2.Dot(start, travel);
        if (approach <= 0)
            return null;

        float gap = start.LengthSquared() - Radius * Radius;
        float discriminant = approach * approach - travel.LengthSquared() * gap;
        if (discriminant < 0)
            return null;

        float fraction = (approach - MathF.Sqrt(discriminant)) / travel.LengthSquared();
        return fraction <= 1 ? Math.Max(fraction, 0) : null;
    }

    float? RectangleEntry(Vector2 start, Vector2 travel)
    {
        var depth = Half - Vector2.Abs(start);
        if (depth is { X: >= 0, Y: >= 0 })
        {
            int nearestSide = depth.X < depth.Y ? 0 : 1;
            return start[nearestSide] * travel[nearestSide] < 0 ? 0 : null;
        }

        float enter = 0;
        float leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (travel[axis] == 0)
            {
                if (depth[axis] < 0)
                    return null;
                continue;
            }
            float side = MathF.CopySign(Half[axis], travel[axis]);
            enter = Math.Max(enter, (-side - start[axis]) / travel[axis]);
            leave = Math.Min(leave, (side - start[axis]) / travel[axis]);
        }
        return enter <= leave ? enter : null;
    }

    /// <summary>False if one of this rectangle's sides separates it from the other.</summary>
    bool SidesReach(in Shape other)
    {
        var gap = Vector2.Abs(Unturn(other.Center - Center)) - Half - other.Reach(Unturn(other.Axis));
        return gap is { X: < 0, Y: < 0 };
    }

    /// <summary>How far the rectangle extends along x and y when its width lies along <paramref name="axis"/>.</summary>
    Vector2 Reach(Vector2 axis)
    {
        var (cos, sin) = (Math.Abs(axis.X), Math.Abs(axis.Y));
        return new(cos * Half.X + sin * Half.Y, sin * Half.X + cos * Half.Y);
    }

    Vector2 Unturn(Vector2 vector) =>
        new(vector.X * Axis.X + vector.Y * Axis.Y, vector.Y * Axis.X - vector.X * Axis.Y);
}
