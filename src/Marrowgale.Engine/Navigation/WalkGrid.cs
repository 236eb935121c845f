namespace Marrowgale.Engine;

/// <summary>A box of the world cut into numbered cells, each of which is wholly walkable or not at all.</summary>
sealed class WalkGrid
{
    const float CellSize = 0.2f;

    /// <summary>More than half a cell's diagonal, so no point of an open cell lies in an obstacle.</summary>
    const float Clearance = 0.15f;

    readonly Vector2 origin;
    readonly int height;
    readonly bool[] open;

    public WalkGrid(Box area, IEnumerable<Shape> obstacles)
    {
        // A rim of closed cells gives every open cell all eight neighbours.
        Area = area;
        Width = (int)(area.Size.X / CellSize) + 2;
        height = (int)(area.Size.Y / CellSize) + 2;
        origin = area.Center - new Vector2(Width, height) * CellSize / 2;

        var clear = new bool[Width * height];
        for (int y = 1; y < height - 1; y++)
            clear.AsSpan(y * Width + 1, Width - 2).Fill(true);
        foreach (var obstacle in obstacles)
            Block(obstacle, clear);

        open = new bool[clear.Length];
        foreach (int cell in LargestRegion(clear))
            open[cell] = true;
    }

    public Box Area { get; }
    public int Width { get; }
    public int Count => open.Length;

    public bool IsOpen(int cell) => open[cell];

    public bool IsOpen(Vector2 point) => open[CellAt(point)];

    /// <summary>A point outside the area counts as in the nearest cell of the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var (x, y) = Locate(point);
        return y * Width + x;
    }

    public Vector2 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    /// <summary>The nearest point of an open cell; the point itself if there is no open cell.</summary>
    public Vector2 NearestOpen(Vector2 point)
    {
        if (IsOpen(point))
            return point;

        var (column, row) = Locate(point);
        var (best, distance) = (point, float.MaxValue);
        for (int ring = 1; ring < Math.Max(Width, height) && (ring - 1) * CellSize < distance; ring++)
        {
            for (int y = Math.Max(row - ring, 0); y <= Math.Min(row + ring, height - 1); y++)
            {
                int stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += stride)
                {
                    if (x < 0 || x >= Width || !open[y * Width + x])
                        continue;
                    var candidate = Box.Around(CenterOf(x, y), new Vector2(CellSize * 0.9f)).Nearest(point);
                    if (Vector2.Distance(candidate, point) < distance)
                        (best, distance) = (candidate, Vector2.Distance(candidate, point));
                }
            }
        }
        return best;
    }

    /// <summary>Whether a straight walk from an open cell stays on open cells.</summary>
    public bool Sees(Vector2 from, Vector2 to)
    {
        var (x, y) = Locate(from);
        var (endX, endY) = Locate(to);
        var (stepX, stepY) = (endX < x ? -1 : 1, endY < y ? -1 : 1);

        // Distances along the line, scaled by the product of its two extents to save dividing by them.
        var extent = Vector2.Abs(to - from);
        var toCorner = Vector2.Abs(CenterOf(x, y) + new Vector2(stepX, stepY) * CellSize / 2 - from);
        var (nextColumn, nextRow) = (toCorner.X * extent.Y, toCorner.Y * extent.X);
        while (x != endX || y != endY)
        {
            if (y == endY || (x != endX && nextColumn < nextRow))
                (x, nextColumn) = (x + stepX, nextColumn + CellSize * extent.Y);
            else
                (y, nextRow) = (y + stepY, nextRow + CellSize * extent.X);
            if (!open[y * Width + x])
                return false;
        }
        return true;
    }

    Vector2 CenterOf(int x, int y) => origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    (int X, int Y) Locate(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        return (Math.Clamp((int)place.X, 0, Width - 1), Math.Clamp((int)place.Y, 0, height - 1));
    }

    void Block(Shape obstacle, bool[] clear)
    {
        var bounds = obstacle.Bounds.Grown(Clearance);
        var (left, bottom) = Locate(bounds.Min);
        var (right, top) = Locate(bounds.Max);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                clear[y * Width + x] &= obstacle.DistanceTo(CenterOf(x, y)) >= Clearance;
        }
    }

    /// <summary>The largest connected set of clear cells. It uses <paramref name="clear"/> up.</summary>
    List<int> LargestRegion(bool[] clear)
    {
        List<int> largest = [];
        for (int seed = 0; seed < clear.Length; seed++)
        {
            if (!clear[seed])
                continue;
            clear[seed] = false;
            List<int> region = [seed];
            for (int i = 0; i < region.Count; i++)
            {
                foreach (int offset in (ReadOnlySpan<int>)[1, -1, Width, -Width])
                {
                    if (clear[region[i] + offset])
                        region.Add(region[i] + offset);
                    clear[region[i] + offset] = false;
                }
            }
            if (region.Count > largest.Count)
                largest = region;
        }
        return largest;
    }
}
