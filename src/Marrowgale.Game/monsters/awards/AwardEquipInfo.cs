namespace Marrowgale.Game;

/// <summary>One piece of equipment in the loot.</summary>
public sealed class AwardEquipInfo(EquipId id, EquipQuality quality, int level)
{
    /// <summary>Left unset: the piece's row knows its type.</summary>
    public EquipType type;
    public EquipId id = id;
    public EquipQuality quality = quality;
    public int level = level;
}
