namespace Marrowgale.Game;

/// <summary>The talent table, filled by <see cref="TalentData"/>.</summary>
public static class TalentConfig
{
    static readonly PerWorld<List<TalentInfo>> rows = new(() => []);

    public static List<TalentInfo> list => rows.Value;

    public static TalentInfo? getTalentInfoById(TalentId id, int level) =>
        list.Find(row => row.id == id && row.level == level);

    /// <summary>The row at a place in the purchase chain.</summary>
    public static TalentInfo? getTalentInfoByIndex(int index) => list.Find(row => row.index == index);
}
