namespace Marrowgale.Game;

/// <summary>Keeps its node at another's position.</summary>
public sealed class CameraFollow : Component
{
    public required Node followTarget;

    protected override void Frame() => Node.Position = followTarget.Position;
}
