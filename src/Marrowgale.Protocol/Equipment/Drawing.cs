namespace Marrowgale.Protocol;

/// <summary>A stack of drawings, the material that compounding uses up.</summary>
public sealed class Drawing
{
    public EquipType type;
    public int amount;
}
