namespace Marrowgale.Game;

/// <summary>Shou qiang, the pistol. Its fire manager finds its own row.</summary>
public sealed class ShowQiangSkill() : WeaponSkill<M1911FM>(PlayerSkillId.TuXi, ReserveLayout.Pistol)
{
    protected override void Bind() { }
}
