/*
 * Filters one voice sample by sample, carrying two state values from each call to the next, so
 * every note needs a fresh instance and its samples in order.
 */
namespace Marrowgale.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
struct SweptFilter(FilterKind kind, float resonance)
{
    float bandState;
    float lowState;

    public float Next(float input, float cutoff)
    {
        if (kind == FilterKind.None)
            return input;

        // The tangent grows without bound towards half the sample rate, so the cutoff is held to
        // 0.45 of it, 14400 Hz.
        float gain = MathF.Tan(MathF.PI * Math.Min(cutoff / SoundClip.SampleRate, 0.45f));
        float damping = 1 / resonance;
        float high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        float band = gain * high + bandState;
        float low = gain * band + lowState;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        // Damping cancels the resonant gain, so the band's centre passes at its own level.
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => high,
        };
    }
}
