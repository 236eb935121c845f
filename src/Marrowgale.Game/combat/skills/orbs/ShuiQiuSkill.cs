namespace Marrowgale.Game;

/// <summary>The skill of the water orbs, whose cooldown starts when they are back.</summary>
public sealed class ShuiQiuSkill()
    : WeaponSkill<MagneticFieldGeneratorFM>(PlayerSkillId.ShuiQiu, OrbLayout.Path)
{
    protected override float? UseDuration => info.duration;
}
