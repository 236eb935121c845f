namespace Marrowgale.Game;

/// <summary>The catalogue's weapons. The built-in rows stand until <see cref="WeaponData"/> replaces them.</summary>
public static class WeaponConfig
{
    static readonly PerWorld<List<WeaponInfo>> rows = new(() => WithWeightRanges(WeaponData.BuiltInRows()));

    public static List<WeaponInfo> list
    {
        get => rows.Value;
        set => rows.Value = WithWeightRanges(value);
    }

    public static WeaponInfo? getWeaponInfoByFireManagerType(FireManagerType type) =>
        list.Find(row => row.type == type);

    /// <summary>Up to two different weapons, neither of them of this type.</summary>
    public static List<WeaponInfo> RandomTwoInfoOutType(FireManagerType type) =>
        Lottery.Draw(list.Where(row => row.type != type), 2);

    static List<WeaponInfo> WithWeightRanges(List<WeaponInfo> weapons)
    {
        foreach (var row in weapons)
            row.curWeightRange = [0, row.weight];
        return weapons;
    }
}
