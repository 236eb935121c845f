namespace Marrowgale.Game;

/// <summary>The hero table, filled by <see cref="HeroData"/>.</summary>
public static class HeroConfig
{
    static readonly PerWorld<List<HeroInfo>> rows = new(() => []);

    public static List<HeroInfo> list => rows.Value;

    public static HeroInfo? getHeroInfoById(HeroId id) => list.Find(row => row.id == id);
}
