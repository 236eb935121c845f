namespace Marrowgale.Game;

/// <summary>The fields of a lucky wheel. No screen spins one.</summary>
public static class LuckyTurntableConfig
{
    static readonly PerWorld<List<LuckyTurntableInfo>> rows = new(() => []);

    public static List<LuckyTurntableInfo> list => rows.Value;
}
