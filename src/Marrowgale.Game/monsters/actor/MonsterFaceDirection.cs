namespace Marrowgale.Game;

/// <summary>The side that a monster looks to. Its rig is drawn facing left.</summary>
public enum MonsterFaceDirection
{
    Left,
    Right,
}
