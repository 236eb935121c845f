namespace Marrowgale.Protocol;

/// <summary>The reply to "/settle".</summary>
public sealed class SettleResult : AccountResult;
