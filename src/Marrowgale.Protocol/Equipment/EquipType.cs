namespace Marrowgale.Protocol;

/// <summary>Which slots a piece fits, and which drawings it uses.</summary>
public enum EquipType
{
    Non,

    /// <summary>Weapon: slot 0.</summary>
    WuQi,

    /// <summary>Armour: slot 1.</summary>
    FangJu,

    /// <summary>Trinket: slots 2 and 3.</summary>
    ShouShi,

    /// <summary>Ring: slots 4 and 5.</summary>
    JieZhi,
}
