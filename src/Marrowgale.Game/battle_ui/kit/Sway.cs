namespace Marrowgale.Game;

/// <summary>Swings its node gently about the place where it starts.</summary>
public sealed class Sway(Vector2 reach, float period, float phase = 0) : Component
{
    Vector2 rest;

    protected override void Started() => rest = Node.LocalPosition;

    protected override void Frame() =>
        Node.LocalPosition = rest + reach * (float)double.SinPi(2 * (Time.Now / period + phase));
}
