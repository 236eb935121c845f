/*
 * Lookups scan one per-world list from the front, so of two rows with the same id and level the
 * first wins, and no match gives null.
 */
namespace Marrowgale.Game;

/// <summary>The table of the hero's skills.</summary>
public static class PlayerSkillConfig
{
    static readonly PerWorld<List<PlayerSkillInfo>> rows = new(() => []);

    public static List<PlayerSkillInfo> list => rows.Value;

    public static PlayerSkillInfo? getInfoById(PlayerSkillId id, int level)
    {
        foreach (var row in list)
        {
            if (row.id == id && row.level == level)
                return row;
        }
        Log.Debug($"no found skill  {id}  info");
        return null;
    }
}
