namespace Marrowgale.Protocol;

/// <summary>How good a piece is. Three of one quality compound into one of the next.</summary>
public enum EquipQuality
{
    Non,

    /// <summary>Common, grey.</summary>
    PuTong,

    /// <summary>Fine, green.</summary>
    JingLiang,

    /// <summary>Excellent, blue.</summary>
    YouXiu,

    /// <summary>Epic, purple.</summary>
    ShiShi,

    /// <summary>Legendary, orange: the top, never compounded.</summary>
    ChuanShuo,
}
