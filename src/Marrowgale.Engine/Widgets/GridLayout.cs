namespace Marrowgale.Engine;

/// <summary>Equal cells in rows from the top, centred on the node. The node takes their height and keeps its width.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentersLastRow { get; init; }

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Node.Children)
            count += TakesRoom(child) ? 1 : 0;

        var pitch = CellSize + Spacing;
        int rows = (count + Columns - 1) / Columns;
        Node.Size = Node.Size with { Y = rows == 0 ? 0 : rows * pitch.Y - Spacing.Y + 2 * Padding };

        var first = new Vector2(Node.Area.Center.X, Node.Area.Max.Y - Padding - CellSize.Y / 2);
        int index = 0;
        foreach (var child in Node.Children)
        {
            if (!TakesRoom(child))
                continue;
            var (row, column) = int.DivRem(index++, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, count - row * Columns) : Columns;
            Place(child, first + new Vector2(column - (inRow - 1) / 2f, -row) * pitch);
        }
    }
}
