namespace Marrowgale.Game;

/// <summary>Bu qiang, the rifle. It does not bind its fire manager.</summary>
public sealed class BuQiangSkill() : WeaponSkill<AK47FM>(PlayerSkillId.ShengGuang, ReserveLayout.Rifle)
{
    protected override void Bind() { }
}
