namespace Marrowgale.Game;

/// <summary>The catalogue's items. The built-in rows stand until <see cref="WeaponItemData"/> replaces them.</summary>
public static class WeaponItemConfig
{
    static readonly PerWorld<List<WeaponItemInfo>> rows = new(WeaponItemData.BuiltInRows);

    public static List<WeaponItemInfo> list => rows.Value;

    public static WeaponItemInfo? getWeaponItemInfoByType(WeaponItemType type) =>
        list.Find(row => row.type == type);

    /// <summary>An item of none of these types; null if there is no other.</summary>
    public static WeaponItemInfo? RandomOneInfoOutType(List<WeaponItemType> outList) =>
        Lottery.Draw(list.Where(row => !outList.Contains(row.type)), 1).FirstOrDefault();
}
