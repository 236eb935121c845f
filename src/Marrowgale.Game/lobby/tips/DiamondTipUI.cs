namespace Marrowgale.Game;

/// <summary>Tells where more diamonds are to be had.</summary>
public sealed class DiamondTipUI() : CurrencyTipUI(GameEvent.OpenDiamondTipUI, GameEvent.CloseDiamondTipUI);
