namespace Marrowgale.Game;

/// <summary>One row of the buff table. Some buffs write values that follow an item's level into their row.</summary>
public sealed class BuffInfo
{
    public BuffId id;
    public string name_zh = "";
    public string name = "";
    public string desc = "";

    /// <summary>Seconds; without any, the buff stays until it is removed.</summary>
    public float duration;
    public float durationMultiply;
    public float damageRangeMultiply;
    public float cdMultiply;
    public float faceDamageReduce;

    /// <summary>Below 0 it is a slow, and only the strongest slow counts.</summary>
    public float speedMultiply;

    /// <summary>The share taken off every hit on the hero.</summary>
    public float downDamageMultiply;
    public float recoverHp;
    public float expMultiply;
    public float goldMultiply;
    public int maxHpIncrease;
    public float maxHpMultiply;
    public int upgradeMaxHpIncrease;
    public int damageIncrease;
    public float damageMultiply;
    public int defIncrease;
    public float defMultiply;
    public float nearMonsterDamageMultiply;
    public float farMonsterDamageMultiply;
    public float floorMonsterDamageMultiply;
    public float flyMonsterDamageMultiply;
    public float puninessMonsterDamageMultiply;
    public float bossMonsterDamageMultiply;
    public float meleeMonsterDamageMultiply;
    public float rangeMonsterDamageMultiply;
    public float bulletSpeedMultiply;
    public float repelMultiply;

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
