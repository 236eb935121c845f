namespace Marrowgale.Engine;

/// <summary>The engine's own part of a world's physics step: bodies and agents move, then contacts are told.</summary>
sealed class Simulation
{
    readonly List<Body> bodies = [];
    readonly ContactTracker contacts;

    public Simulation() => contacts = new ContactTracker(Colliders);

    public ColliderSet Colliders { get; } = new();
    public Crowd Crowd { get; } = new();

    public void Add(Body body) => bodies.Add(body);

    public void Step()
    {
        bodies.RemoveAll(static body => body.IsDestroyed);
        foreach (var body in bodies)
        {
            if (body.IsRunning && body.IsStarted)
                body.Advance();
        }
        Crowd.Step();
        Colliders.DropDestroyed();
        contacts.Step();
    }

    /// <summary>Runs before the frame's destruction, so that a doomed node still hears its contacts end.</summary>
    public void EndFrame() => contacts.EndBroken();
}
