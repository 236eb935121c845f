namespace Marrowgale.Engine;

/// <summary>A row from left to right or a column from top to bottom. The node takes its length and keeps its breadth.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; init; }
    public float Spacing { get; init; }

    public override void Arrange()
    {
        var axis = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        float length = 0;
        foreach (var child in Node.Children)
        {
            if (TakesRoom(child))
                length += Vector2.Dot(SizeOf(child), axis) + Spacing;
        }
        length = MathF.Max(0, length - Spacing);
        Node.Size = Horizontal ? Node.Size with { X = length } : Node.Size with { Y = length };

        var onward = Horizontal ? axis : -axis;
        var pen = Node.Area.Center - onward * length / 2;
        foreach (var child in Node.Children)
        {
            if (!TakesRoom(child))
                continue;
            float room = Vector2.Dot(SizeOf(child), axis);
            Place(child, pen + onward * room / 2);
            pen += onward * (room + Spacing);
        }
    }
}
