namespace Marrowgale.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Override the handlers that it needs.</summary>
public abstract class Component
{
    /// <summary>The node that carries this component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A component that is switched off neither starts, steps nor draws.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshRunning();
            if (IsCreated && Node.IsLive)
                RunningChanged();
        }
    } = true;

    /// <summary>Switched on, on a node that is shown and not about to be destroyed.</summary>
    public bool IsRunning { get; private set; }

    // Asking the component first spares a pass over all of them the look at each node.
    public bool IsDestroyed => !IsRunning && Node.IsDestroyed;

    /// <summary>Its place in the world's order of creation, from 1; 0 until it has joined the world.</summary>
    internal long Birth { get; set; }

    internal bool IsCreated => Birth > 0;
    internal bool IsStarted { get; set; }

    /// <summary>Lets a component stand for its node, above all in a template's list of children.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine up to its first wait. Hiding or destroying the node stops it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    /// <summary>Calls a method once, in a later frame, even if the node is hidden by then.</summary>
    public void CallLater(Action method, float seconds) =>
        World.Current.Scheduler.Call(this, method, seconds, 0);

    /// <summary>Calls a method every <paramref name="interval"/> seconds until the node is destroyed.</summary>
    public void CallRepeating(Action method, float interval) =>
        World.Current.Scheduler.Call(this, method, interval, interval);

    /// <summary>Drops every delayed call of this component.</summary>
    public void CancelCalls() => World.Current.Scheduler.CancelCalls(this);

    /// <summary>Runs as soon as the finished template joins the world, shown or not.</summary>
    protected virtual void Created() { }

    /// <summary>Runs once, in the first start pass that finds the component running.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    /// <summary>A collider of this very node has begun to overlap another.</summary>
    protected virtual void ContactBegan(Collider other) { }

    /// <summary>The two have parted, or either was switched off, hidden or destroyed; that one hears it too.</summary>
    protected virtual void ContactEnded(Collider other) { }

    protected virtual void Frame() { }

    /// <summary>Runs after the frame's routines, delayed calls and tweens.</summary>
    protected virtual void LateFrame() { }

    protected virtual void SizeChanged() { }

    /// <summary>The application went to the background or came back: see <see cref="World.IsSuspended"/>.</summary>
    protected virtual void SuspensionChanged() { }

    /// <summary>Runs at the end of the frame in which the node was destroyed, even if it never started.</summary>
    protected virtual void Destroyed() { }

    /// <summary>Follows the switch and the node, and asks for a start if one is due.</summary>
    internal void RefreshRunning()
    {
        IsRunning = Enabled && Node is { IsLive: true };
        if (IsRunning && IsCreated && !IsStarted)
            Node.World!.Handlers.OfferStart(this);
    }

    /// <summary>Tells the engine's own components at once that <see cref="IsRunning"/> has changed.</summary>
    internal virtual void RunningChanged() { }

    internal void Receive(Handler handler)
    {
        switch (handler)
        {
            case Handler.PhysicsStep:
                PhysicsStep();
                break;
            case Handler.Frame:
                Frame();
                break;
            case Handler.LateFrame:
                LateFrame();
                break;
            case Handler.SuspensionChanged:
                SuspensionChanged();
                break;
            case Handler.Created:
                Created();
                break;
            case Handler.Started:
                Started();
                break;
            case Handler.SizeChanged:
                SizeChanged();
                break;
            case Handler.Destroyed:
                Destroyed();
                break;
        }
    }

    internal void HandleContact(Collider other, bool began)
    {
        if (began)
            ContactBegan(other);
        else
            ContactEnded(other);
    }
}
