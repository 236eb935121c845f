namespace Marrowgale.Game;

/// <summary>The skill of the acid rain.</summary>
public sealed class SuanYuSkill() : WeaponSkill<SuanYuFM>(PlayerSkillId.SuanYu, ZoneLayout.Acid);
