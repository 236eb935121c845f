namespace Marrowgale.Game;

/// <summary>A row of <see cref="MonsterSkillConfig"/>.</summary>
public sealed class MonsterSkillInfo;
