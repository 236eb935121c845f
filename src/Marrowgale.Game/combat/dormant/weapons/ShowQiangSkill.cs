namespace Marrowgale.Game;

/// <summary>Shou qiang, the pistol. It does not bind its fire manager.</summary>
public sealed class ShowQiangSkill() : WeaponSkill<M1911FM>(PlayerSkillId.TuXi, ReserveLayout.Pistol)
{
    protected override void Bind() { }
}
