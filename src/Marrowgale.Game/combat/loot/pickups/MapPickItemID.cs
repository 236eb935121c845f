namespace Marrowgale.Game;

/// <summary>What can lie on the map to be picked up.</summary>
public enum MapPickItemID
{
    Non,

    /// <summary>Chicken leg.</summary>
    JiTui,

    /// <summary>Necklace.</summary>
    XiangLian,

    /// <summary>Gem magnet.</summary>
    XiYinQi,

    /// <summary>Gold coin.</summary>
    JinBi,

    /// <summary>Small purse.</summary>
    XiaoQianDai,

    /// <summary>Big purse.</summary>
    DaQianDai,

    /// <summary>Trefoil.</summary>
    SanYeCao,
    Box,
    BossBox,
}
