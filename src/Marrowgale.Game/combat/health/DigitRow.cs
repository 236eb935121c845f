namespace Marrowgale.Game;

/// <summary>
/// Sets a number's digits side by side and centred on a plate of their own, lands them with a punch, greys them a
/// little once they have been read, and fades them at the end.
/// </summary>
public sealed class DigitRow : Component
{
    /// <summary>
    /// How far each digit's picture reaches over its neighbour's, in picture pixels. The pictures carry a margin of
    /// outline on either side; overlapping nearly all of it leaves less than a pixel of ink between two digits of
    /// one number, so that its digits hold together as one word.
    /// </summary>
    public const float Overlap = 12.8f;

    /// <summary>
    /// How far a digit's face keeps from its picture's side, and how far the plate reaches past the outer faces:
    /// a newer number that lands on the edge of an older one covers this much of it, so the two numbers' faces
    /// stand many times further apart than two digits of one.
    /// </summary>
    const float FaceMargin = 6.8f,
        PlateMargin = 12,
        PlateHeight = 34;

    /// <summary>The shape behind the whole number, sized to it.</summary>
    public required Image Plate;

    const float RestingScale = 0.95f;
    const float Punch = 0.35f;
    const float PunchSeconds = 0.12f;

    /// <summary>
    /// Between these ages a number turns from white to grey, so that where a fresh number lands on an older one
    /// the two differ in brightness as well as by the outline between them.
    /// </summary>
    const float GreyFrom = 0.06f,
        GreyTo = 0.18f;

    /// <summary>Short, so that a number reads at full strength for most of its life.</summary>
    const float FadeSeconds = 0.12f;

    Color grey = Color.White;

    float width;
    double start;
    float life;

    /// <summary>Lays out the first digits by the widths of their pictures, and starts the number's life.</summary>
    public void Pop(List<Image> digits, int count, float seconds)
    {
        float x = 0;
        for (int i = 0; i < count; i++)
        {
            float size = digits[i].Picture!.Size.X;
            digits[i].Node.LocalPosition = Px.Of(x + size / 2, 0);
            x += size - Overlap;
        }
        (width, start, life) = (x + Overlap, Time.Now, seconds);
        float plateWidth = width - 2 * (FaceMargin - PlateMargin);
        Plate.Node.Size = Px.Of(plateWidth, PlateHeight);
        Plate.Node.LocalPosition = Px.Of(width / 2, 0.5f);
    }

    protected override void LateFrame()
    {
        float age = (float)(Time.Now - start);
        float scale = RestingScale + Punch * MathF.Max(1 - age / PunchSeconds, 0);
        Node.LocalScale = new(scale);
        Node.LocalPosition = Px.Of(-width / 2 * scale, 0);
        float greyed = Math.Clamp((age - GreyFrom) / (GreyTo - GreyFrom), 0, 1);
        Node.Tint = Mix(Color.White, grey, greyed).Faded(Math.Clamp((life - age) / FadeSeconds, 0, 1));
    }

    protected override void Created() => grey = Color.Named("steel3");

    static Color Mix(Color from, Color to, float share) =>
        new(
            from.R + (to.R - from.R) * share,
            from.G + (to.G - from.G) * share,
            from.B + (to.B - from.B) * share,
            from.A + (to.A - from.A) * share
        );
}
