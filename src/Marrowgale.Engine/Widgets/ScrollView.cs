namespace Marrowgale.Engine;

/// <summary>Shows a larger child through its node's rectangle, and moves it by dragging, inertia and the wheel.</summary>
public sealed class ScrollView : Component, IDraggable
{
    const float WheelSpeed = 750;
    const float Friction = 5;

    Vector2 velocity,
        dragged,
        reported;
    bool dragging;

    /// <summary>Told the new <see cref="NormalizedPosition"/> once in each frame in which it changed.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of this node, whose size is what can be scrolled through.</summary>
    public required Node Content { get; init; }

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; init; }

    /// <summary>Content that is less high than an upright view stands in its middle, not at its top.</summary>
    public bool CentersShortContent { get; set; }

    /// <summary>(0, 1) shows the content's top left corner, (1, 0) its bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float share = Range > 0 ? Offset / Range : 0;
            return Horizontal ? new(share, 0) : new(0, 1 - share);
        }
        set
        {
            velocity = Vector2.Zero;
            Offset = Range * (Horizontal ? value.X : 1 - value.Y);
        }
    }

    Box ContentArea =>
        new(Content.LocalPosition + Content.Area.Min, Content.LocalPosition + Content.Area.Max);

    /// <summary>The way that the content moves when it is scrolled towards its end.</summary>
    Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Range => MathF.Max(0, Horizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    float TopGap => CentersShortContent ? MathF.Max(0, Node.Size.Y - Content.Size.Y) / 2 : 0;

    /// <summary>How far the content is scrolled from its beginning; setting it keeps within the range.</summary>
    float Offset
    {
        get =>
            Horizontal ? Node.Area.Min.X - ContentArea.Min.X : ContentArea.Max.Y + TopGap - Node.Area.Max.Y;
        set => Content.LocalPosition += Onward * (Math.Clamp(value, 0, Range) - Offset);
    }

    /// <summary>Brings a node of the content as near to the middle as the range allows.</summary>
    public void CenterOn(Node target)
    {
        velocity = Vector2.Zero;
        Offset += Vector2.Dot(Node.Area.Center - Node.ToLocal(target.Position), Onward);
    }

    internal void Wheel(float notches) => velocity -= Onward * notches * WheelSpeed;

    // A list that glided on would slide another button under a double tap.
    void IDraggable.Grab() => velocity = Vector2.Zero;

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        dragging = true;
        var move = Node.ToLocal(to) - Node.ToLocal(from);
        dragged += move;
        Offset += Vector2.Dot(move, Onward);
    }

    void IDraggable.EndDrag() => dragging = false;

    internal override void RunningChanged() => velocity = Vector2.Zero;

    protected override void Created() => Node.Clips = Node.BlocksPointer = true;

    protected override void LateFrame()
    {
        float seconds = Time.FrameDelta;
        if (dragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, dragged / seconds, 0.5f);
        else
            velocity = velocity.Length() < 5 ? Vector2.Zero : velocity * MathF.Exp(-Friction * seconds);
        dragged = Vector2.Zero;

        // Also when at rest, because the content may have shrunk.
        Offset += dragging ? 0 : Vector2.Dot(velocity, Onward) * seconds;

        var position = NormalizedPosition;
        if (position != reported)
            ValueChanged?.Invoke(reported = position);
    }
}
