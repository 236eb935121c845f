namespace Marrowgale.Game;

/// <summary>The skill of the slash.</summary>
public sealed class ZhanJiSkill() : BladeSkill<ZhanJiFM>(PlayerSkillId.ZhanJi, BladeLayout.Slash);
