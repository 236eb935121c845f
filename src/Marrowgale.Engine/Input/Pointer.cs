namespace Marrowgale.Engine;

/// <summary>
/// The one touch. The host reports what happens to it, in screen pixels; the next frame hands each report to
/// the topmost node that blocks the pointer, or to the nearest ancestor that wants it.
/// </summary>
public sealed class Pointer(World world)
{
    const float DragThreshold = 12;
    const float DoubleTapSeconds = 0.3f;

    readonly Queue<Report> reports = new();
    bool held,
        pressedThisFrame;
    Vector2 pressPosition;
    Node? pressTarget,
        hoverTarget;
    Button? armedButton;
    (Button? Button, Vector2 Position, double Time) lastClick;
    IDraggable? draggable;
    bool dragging;

    enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    public static Pointer Current => World.Current.Pointer;

    /// <summary>Also true for one frame after a tap that was shorter than a frame.</summary>
    public bool IsPressed => held || pressedThisFrame;

    public Vector2 Position { get; private set; }

    /// <summary>The button's node that the last press fell on, if it fell on one.</summary>
    public Node? Selected { get; private set; }

    public void Press(Vector2 position) => reports.Enqueue(new(Kind.Press, position));

    public void Move(Vector2 position) => reports.Enqueue(new(Kind.Move, position));

    public void Release(Vector2 position) => reports.Enqueue(new(Kind.Release, position));

    /// <param name="notches">Positive away from the user, which scrolls towards a list's beginning.</param>
    public void Wheel(float notches) => reports.Enqueue(new(Kind.Wheel, new(notches)));

    /// <summary>The topmost node that blocks the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsRunning && HitTest(canvases[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The button that a tap at a point would click.</summary>
    public static Button? ButtonAt(Vector2 point) =>
        Holder<Button>(HitTest(point))?.Get<Button>() is { IsUsable: true } button ? button : null;

    internal void Dispatch()
    {
        pressedThisFrame = false;
        while (reports.TryDequeue(out var report))
        {
            try
            {
                Handle(report);
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
    }

    /// <summary>Ends the touch without a click: its release will go unseen while the world is suspended.</summary>
    internal void Cancel()
    {
        reports.Clear();
        armedButton = null;
        Up();
    }

    void Handle(Report report)
    {
        if (report.Kind == Kind.Wheel)
        {
            Holder<ScrollView>(HitTest(Position))?.Get<ScrollView>().Wheel(report.Value.Y);
            return;
        }
        MoveTo(report.Value);
        if (report.Kind == Kind.Press)
            Down();
        else if (report.Kind == Kind.Release)
            Up();
    }

    void MoveTo(Vector2 position)
    {
        var last = Position;
        Position = position;
        if (!dragging && draggable is not null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            (dragging, armedButton) = (true, null);
            EndPress();
        }
        if (dragging)
            draggable!.Drag(last, position);

        // A held touch steers the hero all the time, and must not light up what it passes over.
        if (!held)
            Hover(Holder<IPointerHover>(HitTest(position)));
    }

    void Hover(Node? target)
    {
        if (target == hoverTarget)
            return;
        Tell<IPointerHover>(hoverTarget, static listener => listener.PointerExit());
        hoverTarget = target;
        Tell<IPointerHover>(hoverTarget, static listener => listener.PointerEnter());
    }

    void Down()
    {
        Up();
        (held, pressedThisFrame, pressPosition) = (true, true, Position);
        var hit = HitTest(Position);
        armedButton = ButtonAt(Position);
        Selected = armedButton?.Node;
        if (IsStrayHalfOfDoubleTap())
            armedButton = null;
        draggable = Holder<IDraggable>(hit)?.Get<IDraggable>();
        draggable?.Grab();
        pressTarget = Holder<IPointerPress>(hit);
        if (pressTarget?.Find<Button>() is { IsUsable: false })
            pressTarget = null;
        Tell<IPointerPress>(pressTarget, static listener => listener.PointerDown());
    }

    void Up()
    {
        var button = armedButton;
        if (dragging)
            draggable!.EndDrag();
        (held, dragging, draggable, armedButton) = (false, false, null, null);

        // Judged before the press ends, which may change the button's size.
        bool clicked = button is not null && ButtonAt(Position) == button;
        EndPress();
        if (!clicked)
            return;
        lastClick = (button, Position, world.Clock.Now);
        button!.Click();
    }

    /// <summary>Nobody means to press a button that the click just before has brought under the finger.</summary>
    bool IsStrayHalfOfDoubleTap() =>
        lastClick.Button is not null
        && lastClick.Button != armedButton
        && world.Clock.Now - lastClick.Time < DoubleTapSeconds
        && Vector2.Distance(Position, lastClick.Position) <= DragThreshold;

    void EndPress()
    {
        var target = pressTarget;
        pressTarget = null;
        Tell<IPointerPress>(target, static listener => listener.PointerUp());
    }

    static Node? HitTest(Node node, Vector2 point)
    {
        bool inside = (node.Clips || node.BlocksPointer) && node.WorldArea.Contains(point);
        if (node.Clips && !inside)
            return null;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is { IsLive: true, IsCanvas: false } child && HitTest(child, point) is { } hit)
                return hit;
        }
        return inside && node.BlocksPointer ? node : null;
    }

    static Node? Holder<T>(Node? node)
        where T : class
    {
        while (node is not null && node.Find<T>() is null)
            node = node.Parent;
        return node;
    }

    static void Tell<T>(Node? node, Action<T> message)
    {
        if (node is null or { IsDoomed: true })
            return;
        foreach (var component in node.Components)
        {
            if (component is T listener)
                message(listener);
        }
    }

    readonly record struct Report(Kind Kind, Vector2 Value);
}
