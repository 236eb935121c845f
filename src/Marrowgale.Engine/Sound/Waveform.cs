namespace Marrowgale.Engine;

/// <summary>The shape of a voice's wave.</summary>
enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
