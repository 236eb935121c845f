namespace Marrowgale.Game;

/// <summary>Turns its node for ever.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Frame() =>
        Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.FrameDelta) % 360;
}
