namespace Marrowgale.Game;

/// <summary>The stage awards, as the server sent them at start-up.</summary>
public static class ThemeLevelAwardConfig
{
    static readonly PerWorld<List<ThemeLevelAward>> awards = new(() => []);

    public static List<ThemeLevelAward> list => awards.Value;

    public static void init(List<ThemeLevelAward> list) => awards.Value = list;

    public static ThemeLevelAward? getInfoById(int id) => list.Find(award => award.id == id);
}
