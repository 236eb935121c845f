namespace Marrowgale.Game;

/// <summary>The skill of the spores. With a cooldown of -1 nobody else uses it, so it uses itself, once.</summary>
public sealed class PaoZiSkill() : WeaponSkill<TeslaCoilFM>(PlayerSkillId.PaoZi, AuraLayout.Path)
{
    public override void init(object owner)
    {
        base.init(owner);
        if (cd == NeverCd)
            use();
    }
}
