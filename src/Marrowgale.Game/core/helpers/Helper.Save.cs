using System.Text.Json;

namespace Marrowgale.Game;

public static partial class Helper
{
    /// <summary>Reads a text as the local save.</summary>
    public static GameData? textToJson(string text) =>
        JsonSerializer.Deserialize(text, SaveJson.Default.GameData);
}
