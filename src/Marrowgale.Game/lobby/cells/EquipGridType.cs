namespace Marrowgale.Game;

/// <summary>What an <see cref="EquipGrid"/> stands for: a worn slot, a piece in the bag, or drawings.</summary>
public enum EquipGridType
{
    Wear,
    Normal,
    Drawing,
}
