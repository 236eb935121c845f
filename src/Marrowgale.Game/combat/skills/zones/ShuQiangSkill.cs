namespace Marrowgale.Game;

/// <summary>The skill of the thorn wall.</summary>
public sealed class ShuQiangSkill() : WeaponSkill<ShuQiangFM>(PlayerSkillId.ShuQiang, ZoneLayout.Thorns);
