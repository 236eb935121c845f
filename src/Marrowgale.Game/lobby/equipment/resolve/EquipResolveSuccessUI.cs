namespace Marrowgale.Game;

/// <summary>Shows what a piece was broken down into.</summary>
public sealed class EquipResolveSuccessUI : RefundDialog;
