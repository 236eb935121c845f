namespace Marrowgale.Game;

/// <summary>Which ingredient of a recipe is on offer.</summary>
public enum UpgradeComTipMainType
{
    Weapon,
    Item,
}
