namespace Marrowgale.Protocol;

/// <summary>One row of "Data/equip": a kind of piece at one quality and level. Bonuses add up over the worn pieces.</summary>
public sealed class EquipInfo
{
    public EquipId id;
    public EquipType type;
    public EquipQuality quality;
    public int level;
    public float durationMultiply;
    public float damageRangeMultiply;
    public float cdMultiply;
    public float faceDamageReduce;
    public float speedMultiply;

    /// <summary>Keep at 0: the damage formula counts it for every owned piece, worn or not.</summary>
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

    /// <summary>Given to the hero at the start of a run while the piece is worn.</summary>
    public BuffId buffId;

    /// <summary>Drawings that a compound costs when this piece is picked first.</summary>
    public int upQualityCostEquipDrawingAmount;
    public int upQualityCostEquipGoldAmount;
    public float upQualitySuccessRatio;

    /// <summary>Gold that breaking the piece down returns.</summary>
    public int resolveGold;
    public int resolveDrawing;

    /// <summary>The name of the piece, then a line about it.</summary>
    public string desc = "";
    public string basePropertyDesc = "";
    public string specialDesc = "";
}
