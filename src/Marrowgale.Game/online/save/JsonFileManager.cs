using System.Text.Json;

namespace Marrowgale.Game;

/// <summary>The file of the local save.</summary>
public static class JsonFileManager
{
    public static string path => Path.Combine(GameServices.Current.DataFolder, "data.json");

    /// <summary>Far more than the snapshot of the richest account takes.</summary>
    const int LargestFile = 16 * 1024 * 1024;

    /// <summary>Replaces the file whole or not at all. A failure is logged, as nothing in play depends on it.</summary>
    public static void save(GameData data)
    {
        Log.Debug($"存档路径 {path}");
        try
        {
            WholeFile.Write(path, file => JsonSerializer.Serialize(file, data, SaveJson.Default.GameData));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}. {error.Message}");
        }
    }

    /// <summary>Null if there is no file, or none that can be read.</summary>
    public static GameData? load()
    {
        try
        {
            return Helper.textToJson(PrivateFiles.ReadText(path, LargestFile));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}. {error.Message}");
            return null;
        }
    }
}
