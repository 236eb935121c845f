namespace Marrowgale.Game;

/// <summary>Tells where more gold is to be had.</summary>
public sealed class GoldTipUI() : CurrencyTipUI(GameEvent.OpenGoldTipUI, GameEvent.CloseGoldTipUI);
