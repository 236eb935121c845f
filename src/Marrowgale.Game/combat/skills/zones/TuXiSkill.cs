namespace Marrowgale.Game;

/// <summary>The skill of the gale.</summary>
public sealed class TuXiSkill() : WeaponSkill<TuXiFM>(PlayerSkillId.TuXi, ZoneLayout.Gale);
