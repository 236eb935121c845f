/*
 * Joins the forest and mine plans into one list per world and finds a plan in it by id. Plan
 * gathers rows into numbered waves, while Row and Once build the repeating rows and the single
 * boss rows.
 */
namespace Marrowgale.Game;

/// <summary>The thirty spawn plans. A battle counts in their rows, so each world has its own.</summary>
public static partial class GenMonsterConfig
{
    static readonly PerWorld<List<MapGenMonsterInfo>> plans = new(() => [.. ForestPlans(), .. MinePlans()]);

    /// <summary>
    /// Holds 31 entries: seven written out, 8 + 5 + 10 repeated, then a last 10 at index 30.
    /// </summary>
    public static readonly IReadOnlyList<int> totalAmountlist =
    [
        10,
        10,
        10,
        20,
        20,
        30,
        30,
        .. Enumerable.Repeat(60, 8),
        .. Enumerable.Repeat(80, 5),
        .. Enumerable.Repeat(100, 10),
        10,
    ];

    public static List<MapGenMonsterInfo> list => plans.Value;

    public static MapGenMonsterInfo? getInfoById(MapGenMonsterInfoID id) => list.Find(plan => plan.id == id);

    /// <summary>No wave has a quota of monsters.</summary>
    public static int getTotalAmount(int m) => 0;

    /// <summary>
    /// The first wave gets number 1, though it is looked up at index 0.
    /// </summary>
    static MapGenMonsterInfo Plan(MapGenMonsterInfoID id, params List<GenMonsterInfo>[] waves) =>
        new(id, [.. waves.Select((rows, index) => new MinuteGenMonsterInfo(index + 1, rows))]);

    static GenMonsterInfo Row(MonsterId id, int amount, float every) =>
        new(id, every, duration: 0, amount, isBoss: false, circleGen: false);

    /// <summary>
    /// The cd of 0 has no effect, because a boss row is run by its createdBoss flag and not by its
    /// time.
    /// </summary>
    static GenMonsterInfo Once(MonsterId boss) =>
        new(boss, cd: 0, duration: 0, amount: 1, isBoss: true, circleGen: false);
}
