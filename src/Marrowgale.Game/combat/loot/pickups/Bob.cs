namespace Marrowgale.Game;

/// <summary>Tosses a picture up as it appears, then lets it hover over its place.</summary>
public sealed class Bob : Component
{
    const float TossSeconds = 0.4f;
    const float TossPixels = 46;
    const float HoverSeconds = 1.4f;
    const float HoverPixels = 4;

    Vector2 rest;
    float age;

    protected override void Created() => rest = Node.LocalPosition;

    protected override void Frame()
    {
        age += Time.FrameDelta;
        float height =
            age < TossSeconds
                ? TossPixels * float.SinPi(age / TossSeconds)
                : -HoverPixels * float.SinPi(2 * (age - TossSeconds) / HoverSeconds);
        Node.LocalPosition = rest + Px.Of(0, height);
    }
}
