namespace Marrowgale.Game;

/// <summary>A skill of the hero that fires one weapon, and starts its cooldown when the use ends.</summary>
public abstract class WeaponSkill<TFireManager>(PlayerSkillId skillId, string res) : PlayerSkillBase
    where TFireManager : FireManager
{
    public readonly string fireManagerRes = res;
    public TFireManager fireManager = null!;

    /// <summary>Seconds from a use to its end; null if the weapon reports the end itself.</summary>
    protected virtual float? UseDuration => 0.5f;

    public override void init(object owner)
    {
        level = 1;
        id = skillId;
        this.owner = (Entity)owner;
        info = PlayerSkillConfig.getInfoById(id, level)!;
        if (fireManager is null)
        {
            fireManager = this.owner.Node.Add(SkillManager.loadAndCreate(fireManagerRes)).Get<TFireManager>();
            Bind();
        }
        cd = info.cd;
    }

    public override void use()
    {
        finished = false;
        fireManager.fireToNearest();
        if (UseDuration is { } seconds)
            owner.Delay(finish, seconds);
    }

    public override void finish()
    {
        finished = true;
        resetCD();
    }

    protected virtual void Bind() => fireManager.setSkill(this);
}
