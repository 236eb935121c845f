namespace Marrowgale.Game;

/// <summary>A prize of gold.</summary>
public sealed class GoldGrid : AmountGrid;
