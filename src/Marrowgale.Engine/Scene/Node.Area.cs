namespace Marrowgale.Engine;

public sealed partial class Node
{
    /// <summary>The rectangle that widgets fill, lay out and take taps in, in local units.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            for (int i = 0; World is not null && i < components.Count; i++)
                World.Handlers.Call(components[i], Handler.SizeChanged);
        }
    }

    /// <summary>The point of the rectangle that lies on the node's position: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Multiplies the colour of everything drawn on this node and under it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whatever lies under this node is neither drawn nor tapped outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops at this rectangle and never reaches what is drawn beneath.</summary>
    public bool BlocksPointer { get; set; }

    internal bool IsCanvas { get; set; }

    /// <summary>The rectangle in this node's own space.</summary>
    public Box Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle in the world; on a canvas, in screen pixels.</summary>
    public Box WorldArea => Area.Transformed(Matrix);
}
