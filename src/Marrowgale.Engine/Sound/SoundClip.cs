namespace Marrowgale.Engine;

/// <summary>A mono sound. It is synthesised when it is first heard, so a game without audio never pays for it.</summary>
public sealed class SoundClip(string recipe)
{
    public const int SampleRate = 32000;

    /// <summary>The ending of a recipe's file.</summary>
    public const string Ending = ".sound.json";

    readonly Lazy<short[]> samples = new(() => Synthesiser.Render(SoundRecipe.Parse(recipe)));

    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Synthesises the clip ahead of its use. Any thread may call it.</summary>
    public void Prepare() => _ = samples.Value;
}
