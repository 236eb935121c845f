namespace Marrowgale.Game;

/// <summary>One row of "Data/hero": a hero's base values.</summary>
public sealed class HeroInfo(
    HeroId id,
    string name,
    string desc,
    PlayerSkillId defaultSkillId,
    int maxHp,
    float moveSpeed,
    string path,
    int price,
    HeroSpecialProperty heroSpecialProperty
)
{
    public HeroId id = id;
    public string name = name;
    public PlayerSkillId defaultSkillId = defaultSkillId;
    public int maxHp = maxHp;
    public int damage;
    public float damageRange;
    public float moveSpeed = moveSpeed;

    /// <summary>The resource path of the hero's template.</summary>
    public string path = path;
    public int price = price;
    public string desc = desc;

    /// <summary>Filled at load from the three fields below.</summary>
    public HeroSpecialProperty heroSpecialProperty = heroSpecialProperty;
    public float eachLevelHpIncreasePercent;
    public float eachLevelHpIncreasePercentMax;
    public int fireManagerFireAmountIncrease;

    public HeroInfo()
        : this(HeroId.Non, "", "", PlayerSkillId.Non, 0, 0, "", 0, new()) { }
}
