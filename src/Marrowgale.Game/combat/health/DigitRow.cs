namespace Marrowgale.Game;

/// <summary>Keeps a number's digits centred, lands them with a punch and fades them at the end of their life.</summary>
public sealed class DigitRow : Component
{
    /// <summary>From one digit to the next, in picture pixels.</summary>
    public const float Advance = 16;

    const float RestingScale = 0.95f;
    const float Punch = 0.35f;
    const float PunchSeconds = 0.12f;
    const float FadeSeconds = 0.25f;

    int digits;
    double start;
    float life;

    public void Pop(int digitCount, float seconds) => (digits, start, life) = (digitCount, Time.Now, seconds);

    protected override void LateFrame()
    {
        float age = (float)(Time.Now - start);
        float scale = RestingScale + Punch * MathF.Max(1 - age / PunchSeconds, 0);
        Node.LocalScale = new(scale);
        Node.LocalPosition = Px.Of(-Advance * (digits - 1) / 2 * scale, 0);
        Node.Tint = Color.White.Faded(Math.Clamp((life - age) / FadeSeconds, 0, 1));
    }
}
