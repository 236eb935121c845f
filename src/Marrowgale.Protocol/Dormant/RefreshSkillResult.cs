namespace Marrowgale.Protocol;

/// <summary>A reply to "/refreshSkill", which the game reads as <see cref="EnterGameResult"/> instead.</summary>
public sealed class RefreshSkillResult : AccountResult;
