using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>One piece of equipment, owned or only shown.</summary>
public sealed class EquipBase
{
    public readonly EquipId id;
    public readonly EquipType type;
    public readonly EquipQuality quality;
    public readonly int level;

    /// <summary>The server's number for the piece; -1 if it is not owned.</summary>
    public readonly int serialNumber;

    /// <summary>The slot it is worn in, or <see cref="EquipSlots.InBag"/>.</summary>
    public int index;

    public EquipBase(EquipId id, EquipQuality quality, int level, int index, int serialNumber)
    {
        (this.id, this.quality, this.level) = (id, quality, level);
        (this.index, this.serialNumber) = (index, serialNumber);
        Info = EquipConfig.getEquipInfo(id, quality, level);
        type = Info?.type ?? EquipType.Non;
    }

    /// <summary>The piece's row. Every owned piece has one.</summary>
    [JsonIgnore]
    public EquipInfo? Info { get; }

    /// <summary>A piece that stands for loot, an award or a purchase on a screen.</summary>
    public static EquipBase ForDisplay(EquipId id, EquipQuality quality, int level = 1) =>
        new(id, quality, level, EquipSlots.InBag, -1);

    public void setIndex(int v) => index = v;

    public bool isUsing() => index != EquipSlots.InBag;
}
