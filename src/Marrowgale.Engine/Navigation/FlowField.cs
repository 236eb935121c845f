namespace Marrowgale.Engine;

/// <summary>
/// The shortest ways to one cell from all others. The search spreads from that cell only as far as it is asked
/// about, so a short detour is cheap.
/// </summary>
sealed class FlowField(WalkGrid grid)
{
    const int StraightCost = 5;
    const int DiagonalCost = 7;

    /// <summary>How many cells ahead a walker looks for a corner to cut.</summary>
    const int LookAhead = 8;

    readonly int[] costs = new int[grid.Count];
    readonly int[] next = new int[grid.Count];
    readonly PriorityQueue<int, int> frontier = new(grid.Count / 4);
    int target = -1;

    /// <summary>The point to walk straight at, on the way between two points of open cells.</summary>
    public Vector2 Waypoint(Vector2 from, Vector2 to)
    {
        Aim(grid.CellAt(to));
        int cell = grid.CellAt(from);
        SpreadTo(cell);

        cell = next[cell];
        for (int i = 0; i < LookAhead && grid.Sees(from, grid.CenterOf(next[cell])); i++)
            cell = next[cell];
        return grid.CenterOf(cell);
    }

    void Aim(int cell)
    {
        if (cell == target)
            return;
        target = cell;
        Array.Fill(costs, int.MaxValue);
        frontier.Clear();
        Offer(cell, cell, 0);
    }

    void SpreadTo(int wanted)
    {
        while (frontier.TryPeek(out int cell, out int cost) && cost < costs[wanted])
        {
            frontier.Dequeue();
            if (cost > costs[cell])
                continue;
            for (int sign = -1; sign <= 1; sign += 2)
            {
                int row = cell + sign * grid.Width;
                Offer(cell + sign, cell, cost + StraightCost);
                Offer(row, cell, cost + StraightCost);
                for (int side = -1; side <= 1; side += 2)
                {
                    if (grid.IsOpen(row) && grid.IsOpen(cell + side))
                        Offer(row + side, cell, cost + DiagonalCost);
                }
            }
        }
    }

    void Offer(int cell, int toward, int cost)
    {
        if (!grid.IsOpen(cell) || cost >= costs[cell])
            return;
        (costs[cell], next[cell]) = (cost, toward);
        frontier.Enqueue(cell, cost);
    }
}
