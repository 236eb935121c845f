namespace Marrowgale.Game;

/// <summary>The skill of the pyroblast.</summary>
public sealed class YanBaoShuSkill()
    : WeaponSkill<YanBaoShuFM>(PlayerSkillId.YanBaoShu, ShotLayout.Pyroblast);
