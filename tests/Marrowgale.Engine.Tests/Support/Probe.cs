namespace Marrowgale.Engine.Tests;

/// <summary>Writes each handler that runs into a shared journal, and does what a test tells it to.</summary>
public sealed class Probe(string name = "", List<string>? journal = null) : Component
{
    public Action<Probe>? OnStart { get; init; }
    public Action<Probe>? OnFrame { get; init; }
    public Action<Probe>? OnPhysicsStep { get; init; }

    protected override void Created() => Note("created");

    protected override void Started() => Note("started", OnStart);

    protected override void PhysicsStep() => Note("physics", OnPhysicsStep);

    protected override void Frame() => Note("frame", OnFrame);

    protected override void LateFrame() => Note("late");

    protected override void Destroyed() => Note("destroyed");

    void Note(string handler, Action<Probe>? act = null)
    {
        journal?.Add($"{name} {handler}");
        act?.Invoke(this);
    }
}
