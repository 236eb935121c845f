namespace Marrowgale.Game;

public enum EquipGridType
{
    Wear,
    Normal,
    Drawing,
}
