namespace Marrowgale.Protocol;

/// <summary>One row of "Data/equip": a kind of piece at one quality and level. Bonuses add up over the worn pieces.</summary>
public sealed class EquipInfo : Bonuses
{
    public EquipId id;
    public EquipType type;
    public EquipQuality quality;
    public int level;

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
