using System.Text.Json;

namespace Marrowgale.Engine;

/// <summary>A mono sound. It is synthesised when it is first heard, so a game without audio never pays for it.</summary>
public sealed class SoundClip(string path, string recipe)
{
    public const int SampleRate = 32000;

    /// <summary>The ending of a recipe's file.</summary>
    public const string Ending = ".sound.json";

    readonly Lazy<(short[] Samples, string? Fault)> rendered = new(() => Render(path, recipe));

    /// <summary>Empty for a malformed recipe: the audio thread reads this, and could not survive an exception.</summary>
    public ReadOnlySpan<short> Samples => rendered.Value.Samples;

    /// <summary>Synthesises the clip ahead of its use. Any thread may call it.</summary>
    /// <returns>What is wrong with the recipe, with the name of its file; null if nothing is.</returns>
    public string? Prepare() => rendered.Value.Fault;

    static (short[], string?) Render(string path, string recipe)
    {
        try
        {
            return (Synthesiser.Render(SoundRecipe.Parse(recipe)), null);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return ([], $"{path}{Ending} is malformed: {error.Message}");
        }
    }
}
