using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Reads the rows of the monster and map files.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(MonsterInfo))]
[JsonSerializable(typeof(MapInfo))]
sealed partial class MonsterJson : JsonSerializerContext;
