namespace Marrowgale.Game;

/// <summary>What an unlock row opens.</summary>
public enum UnlockType
{
    Weapon,
    WeaponItem,
    Hero,
    Map,
}
