namespace Marrowgale.Game;

/// <summary>The achievement table. The built-in rows stand until <see cref="AchievementData"/> replaces them.</summary>
public static class AchievementConfig
{
    static readonly PerWorld<List<AchievementInfo>> rows = new(AchievementData.BuiltInRows);

    public static List<AchievementInfo> list => rows.Value;

    public static AchievementInfo? getAchievementInfoById(AchievementID id) => list.Find(row => row.id == id);
}
