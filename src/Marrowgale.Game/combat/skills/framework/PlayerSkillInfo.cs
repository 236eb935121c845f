namespace Marrowgale.Game;

/// <summary>One level of one of the hero's skills.</summary>
public sealed class PlayerSkillInfo : WeightedRow
{
    public PlayerSkillId id;
    public string name_zh = "";
    public string name = "";
    public string desc = "";
    public string iconRes = "";
    public int level;

    /// <summary>A hit's share of the hero's damage.</summary>
    public float damageMultiply;

    /// <summary>An explosion's share of the hero's damage.</summary>
    public float boomDamageMultiply;
    public float speed;

    /// <summary>How long a use, a zone or an orbit lasts.</summary>
    public float duration;

    /// <summary>Seconds; -1 for a skill that uses itself once.</summary>
    public float cd;
    public float interval;
    public int amountLimit;
    public bool passWall;

    /// <summary>The scale of hit areas and explosions.</summary>
    public float damageRange;

    /// <summary>Projectiles, strikes or orbs in one use.</summary>
    public int amount;
    public int penetrateAmount;

    /// <summary>Seconds between the shots of a burst.</summary>
    public float attackInterval;
    public float repel;
    public float ratio;

    /// <summary>Offered only with <see cref="baseId"/> at its top level and the item <see cref="playerAssistId"/>.</summary>
    public bool isSuperSkill;
    public PlayerSkillId baseId;
    public PlayerAssistId playerAssistId;
    public int maxLevel;
}
