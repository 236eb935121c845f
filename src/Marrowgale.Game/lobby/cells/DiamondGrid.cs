namespace Marrowgale.Game;

/// <summary>A prize of diamonds.</summary>
public sealed class DiamondGrid : AmountGrid;
