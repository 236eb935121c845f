/*
 * Puts a new list of the loaded rows into WeaponConfig, whose setter resets their weight ranges,
 * then warns of rows with fewer than eight level descriptions but keeps them.
 */
namespace Marrowgale.Game;

/// <summary>Loads the catalogue's weapons.</summary>
public sealed class WeaponData() : TableData<WeaponData, WeaponInfo>(path, TableJson.Default.WeaponInfo)
{
    public const string path = "Data/weapon";

    public override void init()
    {
        WeaponConfig.list = [.. infos];
        foreach (var row in infos)
        {
            if (row.levelDescList is not { Count: >= WeaponInfo.Levels })
                Log.Warning($"levelDescList error ::{row.type}");
        }
        Log.Debug("weqpon data init finish");
    }
}
