namespace Marrowgale.Protocol;

/// <summary>One owned piece.</summary>
public sealed class Equip
{
    public EquipId id;
    public int level;
    public EquipQuality quality;
    public bool used;

    /// <summary>The slot it is worn in, or -1.</summary>
    public int index;

    /// <summary>Names the piece in every equipment request.</summary>
    public int serialNumber;
}
