namespace Marrowgale.Game;

/// <summary>Bu qiang, the rifle. Its fire manager finds its own row.</summary>
public sealed class BuQiangSkill() : WeaponSkill<AK47FM>(PlayerSkillId.ShengGuang, ReserveLayout.Rifle)
{
    protected override void Bind() { }
}
