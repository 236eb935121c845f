namespace Marrowgale.Game;

/// <summary>The totals of the worn pieces, in the order in which they are listed.</summary>
public enum AllPropertyType
{
    Atk,
    Def,
    Hp,
    Repel,
    MoveSpeed,
    BulletMoveSpeed,
}
