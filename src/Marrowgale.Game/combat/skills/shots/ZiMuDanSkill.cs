namespace Marrowgale.Game;

/// <summary>The skill of the cluster bomb.</summary>
public sealed class ZiMuDanSkill() : WeaponSkill<ZiMuDanFM>(PlayerSkillId.ZiMuDan, ShotLayout.Cluster);
