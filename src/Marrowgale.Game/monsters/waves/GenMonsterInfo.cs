namespace Marrowgale.Game;

/// <summary>One row of a wave: so many monsters every so often, or a boss once. It carries its own counters.</summary>
public sealed class GenMonsterInfo(
    MonsterId id,
    float cd,
    float duration,
    int amount,
    bool isBoss,
    bool circleGen
)
{
    public readonly MonsterId id = id;

    /// <summary>Seconds between two spawns.</summary>
    public readonly float cd = cd;
    public readonly float duration = duration;
    public readonly int amount = amount;
    public readonly bool isBoss = isBoss;

    /// <summary>Starts full, so that a wave's first step spawns.</summary>
    public float time = cd;
    public bool createdBoss;

    /// <summary>Grows while the field is too full for the row, which moves it up the queue.</summary>
    public int waitCreate;

    /// <summary>The monsters appear in a ring around the hero.</summary>
    public readonly bool circleGen = circleGen;

    public void reset() => (time, waitCreate, createdBoss) = (cd, 0, false);
}
