namespace Marrowgale.Engine;

/// <summary>How far a source has got with its clip.</summary>
struct Playback(SoundSource source, SoundClip clip, bool loop)
{
    int position;
    float level;

    public readonly SoundSource Source => source;
    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        foreach (ref float sum in output)
        {
            if (position == samples.Length)
            {
                IsOver = !loop || samples.IsEmpty;
                if (IsOver)
                    return;
                position = 0;
            }
            level = samples[position++] * (1f / short.MaxValue);
            sum += level;
        }
    }

    /// <summary>Returns the level at which it was last heard, once.</summary>
    public float Silence()
    {
        (float last, level) = (level, 0);
        return last;
    }
}
