namespace Marrowgale.Engine;

/// <summary>
/// Finds the numbered boxes that may overlap a given one. It is refilled in every step, and wraps around at its
/// edges, so it serves a world of any size.
/// </summary>
sealed class SpatialGrid(float cellSize)
{
    const int Side = 64;

    /// <summary>A box that covers more cells is not filed under each, but offered to everybody.</summary>
    const int MostCells = 36;

    /// <summary>For each cell, the number of its last entry, counted from 1.</summary>
    readonly int[] heads = new int[Side * Side];
    readonly List<(int Item, int Next, bool IsLeftmost, bool IsLowest)> entries = [];
    readonly List<int> all = [];
    readonly List<int> large = [];

    public void Clear()
    {
        if (entries.Count > 0)
            Array.Clear(heads);
        entries.Clear();
        all.Clear();
        large.Clear();
    }

    public void Add(int item, Box bounds)
    {
        all.Add(item);
        if (CellCount(bounds) > MostCells)
        {
            large.Add(item);
            return;
        }

        var (left, bottom) = CellAt(bounds.Min);
        var (right, top) = CellAt(bounds.Max);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                ref int head = ref Head(x, y);
                entries.Add((item, head, x == left, y == bottom));
                head = entries.Count;
            }
        }
    }

    /// <summary>Replaces the content of <paramref name="found"/>; the wrap-around can put an item in twice.</summary>
    public void Query(Box bounds, List<int> found)
    {
        found.Clear();
        if (CellCount(bounds) > all.Count)
        {
            found.AddRange(all);
            return;
        }

        found.AddRange(large);
        var (left, bottom) = CellAt(bounds.Min);
        var (right, top) = CellAt(bounds.Max);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                for (int next = Head(x, y); next != 0; )
                {
                    var entry = entries[next - 1];
                    // Of the cells that two boxes share, only the bottom left one reports.
                    if ((x == left || entry.IsLeftmost) && (y == bottom || entry.IsLowest))
                        found.Add(entry.Item);
                    next = entry.Next;
                }
            }
        }
    }

    float CellCount(Box bounds) => (bounds.Size.X / cellSize + 1) * (bounds.Size.Y / cellSize + 1);

    (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize));

    ref int Head(int x, int y) => ref heads[(y & (Side - 1)) * Side + (x & (Side - 1))];
}
