namespace Marrowgale.Game;

/// <summary>The place for a table of monster skills; so far each skill holds its own numbers.</summary>
public sealed class MonsterSkillConfig;
