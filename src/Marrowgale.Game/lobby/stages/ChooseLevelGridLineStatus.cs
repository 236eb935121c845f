namespace Marrowgale.Game;

/// <summary>Where a piece of the stage map's path points from its cell.</summary>
public enum ChooseLevelGridLineStatus
{
    Non,
    Top,
    Bottom,
    Left,
    Right,
}
