/*
 * Reads a sound's JSON and checks its times before Synthesiser sizes any buffer by them. Parse
 * reports bad input as JsonException or FormatException, the two kinds that SoundClip turns into a
 * fault instead of letting them escape.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowgale.Engine;

/// <summary>The content of a ".sound.json" file, as docs/sound.md describes it.</summary>
sealed record SoundRecipe
{
    const double Shortest = 0.001;
    const int Longest = 600;

    /// <summary>
    /// An unknown property is an error, so a misspelled name cannot quietly leave a default in
    /// force.
    /// </summary>
    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public required double Length { get; init; }
    public required float Peak { get; init; }
    public bool Loop { get; init; }
    public required VoiceRecipe[] Voices { get; init; }

    public static SoundRecipe Parse(string json)
    {
        var recipe =
            JsonSerializer.Deserialize<SoundRecipe>(json, format)
            ?? throw new JsonException("The recipe is null.");
        if (recipe.Length is < Shortest or > Longest)
            throw new FormatException($"The length must be a millisecond to {Longest} seconds.");
        foreach (var voice in recipe.Voices)
        {
            // A null voice in the array fails the pattern too, hence the "?." in the message.
            // Since At stays below Length, the step that Score derives from Length - At when none
            // is given is above zero.
            if (
                voice
                    is not {
                        At: >= 0,
                        Step: null or (>= Shortest and <= Longest),
                        Release: >= 0 and <= Longest,
                        EchoTime: >= 0 and <= Longest
                    }
                || voice.At >= recipe.Length
            )
                throw new FormatException($"A time of the voice '{voice?.Name}' is out of range.");
        }
        return recipe;
    }
}
