/*
 * Finds an item's row by id and level together, since each level has its own row; a missing pair
 * is logged and gives null.
 */
namespace Marrowgale.Game;

/// <summary>The table of passive items.</summary>
public static class PlayerAssistItemConfig
{
    static readonly PerWorld<List<PlayerAssistInfo>> rows = new(() => []);

    public static List<PlayerAssistInfo> list => rows.Value;

    public static PlayerAssistInfo? getInfoById(PlayerAssistId id, int level)
    {
        var found = list.Find(row => row.id == id && row.level == level);
        if (found is null)
            Log.Debug($"no found playerAssist  {id}  info");
        return found;
    }
}
