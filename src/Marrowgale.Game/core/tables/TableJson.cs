using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Reads the rows of the tables that only the game has. The shared ones are in <see cref="ProtocolJson"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AchievementInfo))]
[JsonSerializable(typeof(BookInfo))]
[JsonSerializable(typeof(BuffInfo))]
[JsonSerializable(typeof(HeroInfo))]
[JsonSerializable(typeof(MapInfo))]
[JsonSerializable(typeof(MonsterInfo))]
[JsonSerializable(typeof(PlayerAssistInfo))]
[JsonSerializable(typeof(PlayerSkillInfo))]
[JsonSerializable(typeof(UnlockInfo))]
[JsonSerializable(typeof(WeaponInfo))]
[JsonSerializable(typeof(WeaponItemInfo))]
sealed partial class TableJson : JsonSerializerContext;
