namespace Marrowgale.Game;

/// <summary>The skill of a blade, whose use lasts until the last slash.</summary>
public abstract class BladeSkill<TBlade>(PlayerSkillId skillId, string res)
    : WeaponSkill<TBlade>(skillId, res)
    where TBlade : BladeFireManager
{
    protected override float? UseDuration => null;

    public void forceFinish() => finish();

    protected override void Bind()
    {
        fireManager.Scaled(BladeLayout.WieldedScale);
        base.Bind();
    }
}
