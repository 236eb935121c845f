namespace Marrowgale.Game;

/// <summary>One row of the buff table. Some buffs write values that follow an item's level into their row.</summary>
public sealed class BuffInfo : Bonuses
{
    public BuffId id;
    public string name_zh = "";
    public string name = "";
    public string desc = "";

    /// <summary>Seconds; without any, the buff stays until it is removed.</summary>
    public float duration;

    /// <summary>The extra share of damage that a monster with this buff takes.</summary>
    public float beAttackDamageMultiply;

    /// <summary>Above 0, the buff can revive the hero on the spot.</summary>
    public int resurgence;
    public bool ignoreSpeedReduce;
    public BuffId extraBuffId;

    /// <summary>Every add counts, and takes a removal of its own.</summary>
    public bool stack;
    public bool invincible;
}
