namespace Marrowgale.Engine;

/// <summary>Moves its node in each physics step, after the handlers. Nothing stops or deflects it.</summary>
public sealed class Body : Component
{
    Vector2? request;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The node's place in the world. Setting it takes effect at once, and drops a requested move.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => (Node.Position, request) = (value, null);
    }

    /// <summary>Asks the next step to go there instead of following the velocity. The last request wins.</summary>
    public void MoveTo(Vector2 position) => request = position;

    protected override void Created() => Node.World!.Physics.Add(this);

    internal override void RunningChanged()
    {
        if (!IsRunning)
            request = null;
    }

    internal void Advance()
    {
        if (request is { } position)
            Position = position;
        else if (Velocity != Vector2.Zero)
            Position += Velocity * Time.PhysicsDelta;
    }
}
