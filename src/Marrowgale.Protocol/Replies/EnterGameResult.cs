namespace Marrowgale.Protocol;

/// <summary>The reply to "/enterGame" and "/refreshSkill".</summary>
public sealed class EnterGameResult : AccountResult;
