namespace Marrowgale.Engine;

/// <summary>One waveform, sample by sample, at a pitch that may change as it goes.</summary>
struct Oscillator(Waveform wave, int seed)
{
    readonly Random? noise = wave == Waveform.Noise ? new Random(seed) : null;
    float phase;

    public float Next(float frequency)
    {
        float stride = frequency / SoundClip.SampleRate;
        phase = (phase + stride) % 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5f),
            Waveform.Square => Saw((phase + 0.5f) % 1, stride) - Saw(phase, stride),
            Waveform.Saw => Saw(phase, stride),
            _ => noise!.NextSingle() * 2 - 1,
        };
    }

    /// <summary>The jump is rounded over two samples, or its overtones would fold back as a harsh whine.</summary>
    static float Saw(float phase, float stride)
    {
        float after = Math.Max(1 - phase / stride, 0);
        float before = Math.Max(1 - (1 - phase) / stride, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
