namespace Marrowgale.Game;

/// <summary>Shows what a failed compound has handed back.</summary>
public sealed class EquipCompoundFailUI : RefundDialog;
