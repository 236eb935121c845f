using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Reads the rows of the weapon catalogue.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(WeaponInfo))]
[JsonSerializable(typeof(WeaponItemInfo))]
sealed partial class CatalogJson : JsonSerializerContext;
