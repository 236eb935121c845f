namespace Marrowgale.Desktop;

/// <summary>
/// The game's world, and at times an overlay: a second world on top of it that takes all input while the game is
/// suspended, as it is on a phone when another application comes to the front.
/// </summary>
public sealed class WorldStack(WorldOptions options)
{
    Func<Node>? awaited;
    (World World, Node Content)? overlay;
    int overlayErrors;

    public World Game { get; } = new(options);

    /// <summary>The world that input goes to.</summary>
    public World Front => overlay?.World ?? Game;

    public bool HasOverlay => overlay is not null || awaited is not null;

    /// <summary>Suspends both worlds.</summary>
    public bool InBackground
    {
        get;
        set
        {
            field = value;
            Suspend();
        }
    }

    public int ErrorCount => Game.ErrorCount + overlayErrors + (overlay?.World.ErrorCount ?? 0);

    /// <summary>At the end of the frame, builds a node in a world of its own, which lasts until that node is destroyed.</summary>
    public void ShowOverlay(Func<Node> build) => awaited = build;

    /// <summary>Runs one frame of the front world, and leaves the game's world current.</summary>
    public void Step(float seconds)
    {
        Front.Step(seconds);
        if (overlay is ({ } closed, { IsDestroyed: true }))
        {
            overlayErrors += closed.ErrorCount;
            overlay = null;
        }
        if (overlay is null && awaited is { } build)
        {
            awaited = null;
            var world = new World(options);
            overlay = (world, world.Root.Add(build()));
        }
        Suspend();
    }

    public void Draw(DrawList list)
    {
        list.Clear();
        Game.Draw(list);
        overlay?.World.Draw(list);
        Game.MakeCurrent();
    }

    void Suspend()
    {
        overlay?.World.SetSuspended(InBackground);
        Game.SetSuspended(InBackground || overlay is not null);
        Game.MakeCurrent();
    }
}
