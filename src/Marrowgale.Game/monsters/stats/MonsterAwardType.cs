namespace Marrowgale.Game;

/// <summary>What a rule of a boss's loot gives.</summary>
public enum MonsterAwardType
{
    Gold,
    Equip,
    Drawing,
}
