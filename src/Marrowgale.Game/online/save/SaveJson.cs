using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>Writes and reads the local save.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n")]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(EquipBase))]
[JsonSerializable(typeof(EquipDrawing))]
[JsonSerializable(typeof(KeptReport))]
sealed partial class SaveJson : JsonSerializerContext;
