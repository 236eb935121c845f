namespace Marrowgale.Engine;

/// <summary>A handle that is dragged along its node's rectangle, by the rectangle's longer side.</summary>
public sealed class Scrollbar : Component, IDraggable
{
    public event Action<float>? ValueChanged;

    /// <summary>A child of this node.</summary>
    public required Node Handle { get; init; }

    /// <summary>From 0, at the top or left, to 1.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            PlaceHandle();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Puts the handle back in its place once it or the bar has been resized.</summary>
    public void Refit() => PlaceHandle();

    Vector2 Travel =>
        Node.Size.X > Node.Size.Y ? new(Node.Size.X - Handle.Size.X, 0) : new(0, Handle.Size.Y - Node.Size.Y);

    void IDraggable.Grab() { }

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        if (Travel != Vector2.Zero)
            Value += Vector2.Dot(Node.ToLocal(to) - Node.ToLocal(from), Travel) / Travel.LengthSquared();
    }

    void IDraggable.EndDrag() { }

    protected override void Created()
    {
        Node.BlocksPointer = true;
        PlaceHandle();
    }

    void PlaceHandle() => Handle.LocalPosition = Node.Area.Center + Travel * (Value - 0.5f);
}
