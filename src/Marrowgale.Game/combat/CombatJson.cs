using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Reads the rows of the hero's battle tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(BuffInfo))]
[JsonSerializable(typeof(PlayerAssistInfo))]
[JsonSerializable(typeof(PlayerSkillInfo))]
sealed partial class CombatJson : JsonSerializerContext;
