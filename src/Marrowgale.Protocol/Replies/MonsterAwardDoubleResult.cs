namespace Marrowgale.Protocol;

/// <summary>The reply to "/monsterAwardDouble" and "/resurgenced".</summary>
public sealed class MonsterAwardDoubleResult : AccountResult;
