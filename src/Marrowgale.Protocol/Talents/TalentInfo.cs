namespace Marrowgale.Protocol;

/// <summary>One row of "Data/talent": a talent at one level. A total covers levels 1 up to this one.</summary>
public sealed class TalentInfo
{
    public TalentId id;
    public int level;
    public string name = "";
    public string desc = "";
    public int maxLevel;
    public int price;

    /// <summary>The place, from 1, in the one chain in which all rows must be bought.</summary>
    public int index;
    public int maxHpIncrease;
    public int damageIncrease;
    public float speedMultiply;
    public int defIncrease;
    public int upgradeRecoverHp;
    public int maxHpIncreaseTotal;
    public int damageIncreaseTotal;
    public float speedMultiplyTotal;
    public int defIncreaseTotal;
    public int upgradeRecoverHpTotal;
}
