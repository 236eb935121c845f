namespace Marrowgale.Game;

public static partial class Helper
{
    /// <summary>Whether the segments ab and cd properly cross; touching or running along each other is not crossing.</summary>
    public static bool IsIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float turn = Cross(a, b, c, d);
        return turn * turn > 1e-6f && Area(a, b, c) * Area(a, b, d) < 0 && Area(c, d, a) * Area(c, d, b) < 0;
    }

    /// <summary>Where the line p1p2 meets the segment p3p4. Ask <see cref="IsIntersection"/> first.</summary>
    public static Vector2 getLineIntersectionPos(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        Inter(p1, p2, p3, p4);

    /// <inheritdoc cref="getLineIntersectionPos"/>
    public static Vector2 Inter(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        float s1 = fArea(p1, p2, p3),
            s2 = fArea(p1, p2, p4);
        return (p4 * s1 + p3 * s2) / (s1 + s2);
    }

    /// <summary>Whether two segments in space cross, and where; the zero vector if they do not.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 point)
    {
        point = Vector3.Zero;
        var normal = Vector3.Cross(b - a, d - c);
        if (normal.LengthSquared() <= 1e-6f || MathF.Abs(Vector3.Dot(c - a, normal)) > 1e-6f)
            return false;

        float alongAb = Vector3.Dot(Vector3.Cross(c - a, d - c), normal) / normal.LengthSquared();
        float alongCd = Vector3.Dot(Vector3.Cross(c - a, b - a), normal) / normal.LengthSquared();
        if (alongAb is <= 0 or >= 1 || alongCd is <= 0 or >= 1)
            return false;
        point = Vector3.Lerp(a, b, alongAb);
        return true;
    }

    /// <summary>The cross product of p2 - p1 and p4 - p3.</summary>
    public static float Cross(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        (p2.X - p1.X) * (p4.Y - p3.Y) - (p2.Y - p1.Y) * (p4.X - p3.X);

    /// <summary>Twice the signed area of a triangle.</summary>
    public static float Area(Vector2 p1, Vector2 p2, Vector2 p3) => Cross(p1, p2, p1, p3);

    public static float fArea(Vector2 p1, Vector2 p2, Vector2 p3) => MathF.Abs(Area(p1, p2, p3));

    /// <summary>A unit vector at right angles to a direction, never pointing down.</summary>
    public static Vector2 getVerticalDirTwo(Vector2 _dir) =>
        _dir.X == 0 ? Vector2.UnitX : new Vector2(-_dir.Y / _dir.X, 1).Normalized();

    /// <summary>A unit vector at right angles to a direction in the xz-plane.</summary>
    public static Vector3 getVerticalDir(Vector3 _dir) =>
        _dir.Z == 0 ? -Vector3.UnitZ
        : _dir.X == 0 ? Vector3.UnitX
        : Vector3.Normalize(new(-_dir.Z / _dir.X, 0, 1));
}
