using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Reads the rows of the tables that the lobby shows.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AchievementInfo))]
[JsonSerializable(typeof(BookInfo))]
[JsonSerializable(typeof(HeroInfo))]
[JsonSerializable(typeof(UnlockInfo))]
sealed partial class LobbyJson : JsonSerializerContext;
