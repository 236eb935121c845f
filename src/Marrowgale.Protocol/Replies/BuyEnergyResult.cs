namespace Marrowgale.Protocol;

/// <summary>The reply to "/buyEnergy".</summary>
public sealed class BuyEnergyResult : AccountResult;
