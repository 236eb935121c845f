/*
 * Renders a recipe in floats and converts the finished mix to 16-bit samples. For each voice,
 * Perform takes the timed notes from Score, has Play synthesise each distinct length and pitch
 * once, and lets Add lay copies and echoes into the shared mix. Play sends every sample through
 * oscillator, filter and envelope. Noise seeds come from the recipe or are constant, so a recipe
 * gives the same noise each time.
 */
namespace Marrowgale.Engine;

/// <summary>Turns a recipe into samples.</summary>
static class Synthesiser
{
    const float VibratoRate = 5.5f;
    const float VibratoOnset = 0.3f;
    const int Echoes = 3;
    const double FadeOut = 0.02;

    public static short[] Render(SoundRecipe sound)
    {
        var mix = new float[SampleCount(sound.Length)];
        foreach (var voice in sound.Voices)
            Perform(voice, sound, mix);

        // A one-shot sound fades over its last 640 samples, the very last being multiplied by 0. A
        // loop is left alone, as a fade would be heard at its seam.
        int fade = sound.Loop ? 0 : Math.Min(SampleCount(FadeOut), mix.Length);
        for (int i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;

        // The floor keeps a silent mix from dividing by zero. Otherwise the loudest sample lands
        // on Peak, which is capped at 1 so that the result fits a short.
        float loudest = Math.Max(Math.Max(mix.Max(), -mix.Min()), 1e-6f);
        float scale = Math.Min(sound.Peak, 1) * short.MaxValue / loudest;
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * scale));
    }

    static void Perform(VoiceRecipe voice, SoundRecipe sound, float[] mix)
    {
        // A tune has thousands of notes, but few different ones.
        Dictionary<(double, float), float[]> played = [];
        foreach (var (start, length, pitch) in Score.Read(voice, sound))
        {
            if (!played.TryGetValue((length, pitch), out var note))
                played[(length, pitch)] = note = Play(voice, (float)length, pitch);

            // With Echo 0.5 the note sounds at 1, 0.5, 0.25 and 0.125 of its gain. With Echo 0
            // only the first pass runs, where the power of 0 to 0 is 1.
            for (int echo = 0; echo <= (voice.Echo > 0 ? Echoes : 0); echo++)
            {
                float gain = voice.Gain * MathF.Pow(voice.Echo, echo);
                Add(note, gain, mix, SampleCount(start + echo * voice.EchoTime), sound.Loop);
            }
        }
    }

    /// <summary>In a loop, what rings past the end is heard at the start, so there is no seam.</summary>
    static void Add(ReadOnlySpan<float> note, float gain, float[] mix, int at, bool loop)
    {
        // In a loop of 10 samples, a note of 6 at 8 fills 8 and 9, then 0 to 3. Without a loop the
        // rest is dropped.
        while (!note.IsEmpty && (loop || at < mix.Length))
        {
            var target = mix.AsSpan(at % mix.Length);
            int count = Math.Min(note.Length, target.Length);
            for (int i = 0; i < count; i++)
                target[i] += note[i] * gain;
            note = note[count..];
            at += count;
        }
    }

    static float[] Play(VoiceRecipe voice, float length, float pitch)
    {
        var samples = new float[SampleCount(length + voice.Release)];
        // Noise voices whose cutoffs differ in whole hertz get different seeds, so they do not add
        // up as one noise.
        var oscillator = new Oscillator(voice.Wave, seed: (int)voice.Cutoff);
        var twin = new Oscillator(voice.Wave, seed: 0);
        var filter = new SweptFilter(voice.Filter, voice.Resonance);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / SoundClip.SampleRate;
            // Runs from 0 towards 1 and has gone 63% of the way after one SweepTime. It drives
            // both pitch and cutoff.
            float swept = 1 - MathF.Exp(-time / voice.SweepTime);
            float wobble =
                voice.Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(time * VibratoRate * MathF.Tau);
            float frequency = pitch * float.Lerp(1, voice.Sweep, swept) * Interval(wobble);

            float sample = oscillator.Next(frequency);
            if (voice.Detune != 0)
                sample = 0.65f * sample + 0.35f * twin.Next(frequency * Interval(voice.Detune));
            sample = filter.Next(sample, voice.Cutoff * float.Lerp(1, voice.CutoffSweep, swept));
            samples[i] = sample * Envelope(voice, time, length);
        }
        return samples;
    }

    static float Envelope(VoiceRecipe voice, float time, float length)
    {
        // The decay starts at exactly 1 when the attack ends, so the level does not jump. An
        // attack of 0 skips the division.
        float level =
            time < voice.Attack
                ? time / voice.Attack
                : float.Lerp(voice.Sustain, 1, MathF.Exp((voice.Attack - time) / voice.Decay));
        // The release is a straight line that reaches 0 at length + Release, where the buffer of
        // Play ends.
        return time > length ? level * (1 - (time - length) / voice.Release) : level;
    }

    static float Interval(float semitones) => float.Exp2(semitones / 12);

    static int SampleCount(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);
}
