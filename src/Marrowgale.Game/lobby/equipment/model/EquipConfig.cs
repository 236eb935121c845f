/*
 * Answers lookups in the equipment table by scanning its rows. EquipBase looks up its row once,
 * when constructed, so the table must be filled before pieces are made.
 */
namespace Marrowgale.Game;

/// <summary>The equipment table, filled by <see cref="EquipData"/>.</summary>
public static class EquipConfig
{
    static readonly PerWorld<List<EquipInfo>> rows = new(() => []);

    /// <summary>
    /// Hands out the list itself, which EquipData fills through this property.
    /// </summary>
    public static List<EquipInfo> list => rows.Value;

    public static EquipInfo? getEquipInfo(EquipId id, EquipQuality quality, int level)
    {
        // The first match wins if rows repeat.
        foreach (var row in list)
        {
            if (row.id == id && row.quality == quality && row.level == level)
                return row;
        }
        return null;
    }

    public static EquipInfo? getUpQualityEquipInfo(EquipId id, EquipQuality quality, int level) =>
        getEquipInfo(id, quality + 1, level);

    /// <summary>Any kind of that type, one quality up.</summary>
    public static EquipInfo? randomUpQualityEquipInfo(EquipType type, EquipQuality quality, int level)
    {
        // The level stays the same; without a match the result is null.
        var better = list.FindAll(row =>
            row.type == type && row.level == level && row.quality == quality + 1
        );
        return better.Count == 0 ? null : Chance.Pick(better);
    }
}
