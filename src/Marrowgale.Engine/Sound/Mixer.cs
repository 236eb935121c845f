using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>Adds up a world's playing sounds. The host pulls from it, on any thread; unpulled, it does no work.</summary>
public sealed class Mixer
{
    /// <summary>Up to this level the sum is left alone; above it, it is bent so that it never passes 1.</summary>
    const float Knee = 0.6f;

    /// <summary>What is left of <see cref="residue"/> after one sample.</summary>
    const float ResidueDecay = 0.985f;

    readonly Lock gate = new();
    readonly List<Playback> playing = [];
    bool suspended;

    /// <summary>The level at which sounds were cut off. It dies away in a few milliseconds instead of clicking.</summary>
    float residue;

    /// <summary>Fills a buffer with the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
            {
                if (suspended || playback.IsPaused)
                    residue += playback.Silence();
                else
                    playback.AddTo(output);
            }
            playing.RemoveAll(static playback => playback.IsOver);

            foreach (ref float sample in output)
            {
                residue = Math.Abs(residue) < 1e-5f ? 0 : residue * ResidueDecay;
                sample = Limit(sample + residue);
            }
        }
    }

    internal void Play(SoundSource source)
    {
        lock (gate)
        {
            Stop(source);
            if (source.Clip is { } clip)
                playing.Add(new Playback(source, clip, source.Loop));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            if (IndexOf(source) is not { } index)
                return;
            residue += playing[index].Silence();
            playing.RemoveAt(index);
        }
    }

    internal void SetPaused(SoundSource source, bool paused)
    {
        lock (gate)
        {
            if (IndexOf(source) is { } index)
                playing[index] = playing[index] with { IsPaused = paused };
        }
    }

    internal void SetSuspended(bool value)
    {
        lock (gate)
            suspended = value;
    }

    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    int? IndexOf(SoundSource source)
    {
        for (int i = 0; i < playing.Count; i++)
        {
            if (playing[i].Source == source)
                return i;
        }
        return null;
    }
}
