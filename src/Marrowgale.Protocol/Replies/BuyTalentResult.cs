namespace Marrowgale.Protocol;

/// <summary>The reply to "/buyTalent".</summary>
public sealed class BuyTalentResult : AccountResult;
