using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowgale.Engine;

/// <summary>The content of a ".sound.json" file, as docs/sound.md describes it.</summary>
internal sealed record SoundRecipe
{
    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public required double Length { get; init; }
    public required float Peak { get; init; }
    public bool Loop { get; init; }
    public required VoiceRecipe[] Voices { get; init; }

    public static SoundRecipe Parse(string json) =>
        JsonSerializer.Deserialize<SoundRecipe>(json, format)
        ?? throw new JsonException("The recipe is null.");
}
