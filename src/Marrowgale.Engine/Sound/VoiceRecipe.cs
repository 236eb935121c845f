/*
 * Holds one voice's settings, with defaults for all but its wave. Score reads the notes and their
 * timing; Synthesiser reads the rest for each note it renders.
 */
namespace Marrowgale.Engine;

/// <summary>One instrument of a <see cref="SoundRecipe"/> and what it plays. Times are in seconds.</summary>
sealed record VoiceRecipe
{
    /// <summary>For the reader of the file.</summary>
    public string Name { get; init; } = "";

    public required Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>
    /// Used only by the mark "x"; named notes bring their own frequency.
    /// </summary>
    public float Pitch { get; init; } = 440;
    /// <summary>
    /// A factor that the pitch glides towards: 2 ends an octave up, 1 stays put.
    /// </summary>
    public float Sweep { get; init; } = 1;
    public float SweepTime { get; init; } = 0.05f;
    /// <summary>
    /// In semitones, like Detune.
    /// </summary>
    public float Vibrato { get; init; }
    public float Detune { get; init; }

    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; } = 2000;
    public float CutoffSweep { get; init; } = 1;
    public float Resonance { get; init; } = 0.7f;

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.1f;
    /// <summary>
    /// The level a held note decays towards; at 0 it dies away even while held.
    /// </summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    public float Echo { get; init; }
    public float EchoTime { get; init; } = 0.1f;

    public double At { get; init; }
    /// <summary>
    /// Null makes one mark last from At to the sound's end.
    /// </summary>
    public double? Step { get; init; }
    public string[] Notes { get; init; } = ["x"];
}
