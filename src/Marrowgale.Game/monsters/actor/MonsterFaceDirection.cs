namespace Marrowgale.Game;

public enum MonsterFaceDirection
{
    Left,
    Right,
}
