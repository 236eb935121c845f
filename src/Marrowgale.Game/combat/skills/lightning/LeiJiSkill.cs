namespace Marrowgale.Game;

/// <summary>The skill of the thunderbolt.</summary>
public sealed class LeiJiSkill() : WeaponSkill<LightningRodFM>(PlayerSkillId.LeiJi, LightningLayout.Path);
