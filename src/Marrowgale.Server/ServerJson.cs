using System.Text.Json.Serialization;

namespace Marrowgale.Server;

/// <summary>Reads the tables and the stored accounts. It is strict, so that a misspelt key is not a silent zero.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(Economy))]
[JsonSerializable(typeof(LootLimits))]
[JsonSerializable(typeof(Rows<EquipInfo>))]
[JsonSerializable(typeof(Rows<StoreProductInfo>))]
[JsonSerializable(typeof(Rows<TalentInfo>))]
[JsonSerializable(typeof(Rows<ThemeLevelAward>))]
sealed partial class ServerJson : JsonSerializerContext;
