namespace Marrowgale.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
