namespace Marrowgale.Game;

/// <summary>The skill of the fireball.</summary>
public sealed class HuoQiuSkill() : WeaponSkill<HuoQiuFM>(PlayerSkillId.HuoQiu, ShotLayout.Fireball);
