namespace Marrowgale.Desktop;

/// <summary>An advertisement on the screen. It goes when its bar has run out, or when it is closed.</summary>
public sealed class AdCard(Node fill) : Component
{
    const float Duration = 3;

    public void Close() => Node.Destroy();

    protected override void Started() =>
        Tween.Move(fill, new(-fill.Size.X, 0), Duration).With(Ease.Linear).Then(Close);
}
