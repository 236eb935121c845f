namespace Marrowgale.Game;

public enum MonsterAwardType
{
    Gold,
    Equip,
    Drawing,
}
