namespace Marrowgale.Game;

/// <summary>Lets its node swell and shrink for ever.</summary>
/// <param name="depth">The share of its size by which it swells.</param>
public sealed class Pulse(float depth, float seconds) : Component
{
    protected override void Frame() =>
        Node.LocalScale = new(1 + depth * (float)Math.Sin(Time.Now * Math.Tau / seconds));
}
