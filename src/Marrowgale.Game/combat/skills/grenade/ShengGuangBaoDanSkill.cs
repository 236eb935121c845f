namespace Marrowgale.Game;

/// <summary>The skill of the holy bomb.</summary>
public sealed class ShengGuangBaoDanSkill()
    : WeaponSkill<HandGrenadeFM>(PlayerSkillId.ShengGuangBaoDan, GrenadeLayout.Path)
{
    protected override float? UseDuration => info.duration;
}
