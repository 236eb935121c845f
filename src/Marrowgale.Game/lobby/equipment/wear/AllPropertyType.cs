namespace Marrowgale.Game;

public enum AllPropertyType
{
    Atk,
    Def,
    Hp,
    Repel,
    MoveSpeed,
    BulletMoveSpeed,
}
