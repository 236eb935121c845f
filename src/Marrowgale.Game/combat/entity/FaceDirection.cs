namespace Marrowgale.Game;

/// <summary>The side that an actor looks to.</summary>
public enum FaceDirection
{
    Top,
    Bottom,
    Left,
    Right,
}
