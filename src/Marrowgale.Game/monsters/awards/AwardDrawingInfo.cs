namespace Marrowgale.Game;

/// <summary>The drawings of one equipment type in the loot.</summary>
public sealed class AwardDrawingInfo(EquipType type, int amount)
{
    public EquipType type = type;
    public int amount = amount;
}
