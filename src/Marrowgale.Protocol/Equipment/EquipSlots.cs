namespace Marrowgale.Protocol;

/// <summary>The six places in which pieces are worn.</summary>
public static class EquipSlots
{
    /// <summary>The slot of a piece that is not worn.</summary>
    public const int InBag = -1;

    /// <summary>What each slot takes.</summary>
    public static readonly IReadOnlyList<EquipType> Types =
    [
        EquipType.WuQi,
        EquipType.FangJu,
        EquipType.ShouShi,
        EquipType.ShouShi,
        EquipType.JieZhi,
        EquipType.JieZhi,
    ];
}
