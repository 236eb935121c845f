namespace Marrowgale.Game;

/// <summary>The looks of a collection's cell, in the order of its lists of backgrounds.</summary>
public enum CellLook
{
    Open,
    Chosen,
    Locked,
}
