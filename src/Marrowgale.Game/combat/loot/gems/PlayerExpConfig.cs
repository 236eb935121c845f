namespace Marrowgale.Game;

/// <summary>The level curve.</summary>
public static class PlayerExpConfig
{
    /// <summary>The experience needed to leave each level, from level 1.</summary>
    // csharpier-ignore
    public static IReadOnlyList<int> list { get; } =
    [
        10, 16, 22, 30, 39, 48, 57, 69, 81, 93,
        105, 120, 150, 180, 210, 240, 270, 330, 420, 510,
        600, 750, 900, 1050, 1200, 1350, 1500, 1650, 1800, 1950,
        2100, 2250, 2400, 2550, 2700, 2850, 3000,
    ];

    /// <summary>The last entry holds for every level beyond the curve.</summary>
    public static int getExpInfoByLevel(int level) => list[Math.Clamp(level, 1, list.Count) - 1];
}
