namespace Marrowgale.Engine;

/// <summary>
/// One running game: its nodes, clock and chance, and all state that the game thinks of as process-wide.
/// The static faces (<see cref="Time"/>, <see cref="Chance"/>, <see cref="Log"/>, ...) speak to the calling
/// thread's current world, so a new world is a fresh game, and several can run side by side.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    static World? current;

    readonly Painter painter = new();

    /// <summary>Creates an empty world and makes it current.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Handlers = new HandlerLists(this);
        Scheduler = new Scheduler(this);
        Pointer = new Pointer(this);
        Root = Node.CreateRoot(this);
        MakeCurrent();
    }

    public static World Current =>
        current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldOptions Options { get; }

    /// <summary>Holds the top-level nodes; add a node here to bring it to life.</summary>
    public Node Root { get; }

    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();

    /// <summary>What the world sounds like, for the host to play.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The frame rate that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the application is in the background: frames pass without effect.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Exceptions and missing resources so far.</summary>
    public int ErrorCount { get; internal set; }

    /// <summary>Routines, delayed calls and tweens that have yet to finish.</summary>
    public int PendingWork => Scheduler.Count;

    internal static World? CurrentOrNull => current;
    internal Clock Clock { get; } = new();
    internal Random Random { get; }
    internal HandlerLists Handlers { get; }
    internal Scheduler Scheduler { get; }
    internal Simulation Physics { get; } = new();
    internal SlotTable Slots { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsSuspended)
            return;

        Clock.BeginFrame(seconds);
        Keyboard.BeginFrame();
        Pointer.Dispatch();
        Handlers.StartPending();
        while (Clock.TakePhysicsStep(out float age))
        {
            using var step = Time.Stepping(Time.PhysicsDelta, age);
            Handlers.Run(Handler.PhysicsStep);
            Physics.Step();
        }
        Handlers.Run(Handler.Frame);
        Scheduler.Run();
        Handlers.Run(Handler.LateFrame);
        Layout.ArrangeAll(this);
        Physics.EndFrame();
        Handlers.BuryDoomed();
    }

    /// <summary>Appends the present picture of the world to a draw list.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        painter.Paint(this, list);
    }

    /// <summary>Sends the application to the background, or brings it back, and tells every component.</summary>
    public void SetSuspended(bool suspended)
    {
        if (IsSuspended == suspended)
            return;

        MakeCurrent();
        IsSuspended = suspended;
        Mixer.SetSuspended(suspended);
        Pointer.Cancel();
        Handlers.Run(Handler.SuspensionChanged);
    }

    /// <summary>An exception filter for calls into game code: logs the error, and says whether to go on.</summary>
    internal bool Survives(Exception error)
    {
        if (Options.Strict)
            return false;

        Log.Error("A handler failed.", error);
        return true;
    }
}
