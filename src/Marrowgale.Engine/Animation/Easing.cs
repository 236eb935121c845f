namespace Marrowgale.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far a change has come at <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
}
