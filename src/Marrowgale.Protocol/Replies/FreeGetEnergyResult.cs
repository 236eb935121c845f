namespace Marrowgale.Protocol;

/// <summary>The reply to "/freeGetEnergy".</summary>
public sealed class FreeGetEnergyResult : AccountResult;
