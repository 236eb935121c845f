namespace Marrowgale.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float minX, float minY, float maxX, float maxY)
        : this(new(minX, minY), new(maxX, maxY)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Grown on every side; a negative margin shrinks it.</summary>
    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point of the box that is nearest to <paramref name="point"/>.</summary>
    public Vector2 Nearest(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>The smallest upright box around this one's image.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
