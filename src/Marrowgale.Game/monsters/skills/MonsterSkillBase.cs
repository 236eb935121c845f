namespace Marrowgale.Game;

/// <summary>A monster's skill. Its owner stands still from <see cref="use"/> to <see cref="finish"/>.</summary>
/// <param name="reach">How near the hero must be for it to start.</param>
public abstract class MonsterSkillBase(float cooldown, float reach) : SkillBase
{
    /// <summary>A reach that spans any map.</summary>
    protected const float Anywhere = 999;

    public Monster owner = null!;

    protected bool OwnerIsDead => owner.hpManager.isDead();

    protected Vector2 Position => owner.Node.Position;

    /// <summary>The owner's own place once there is no hero.</summary>
    protected Vector2 HeroPosition => getEnemy()?.Node.Position ?? Position;

    public override void init(object owner) =>
        (this.owner, cd, useSkilMinDistance) = ((Monster)owner, cooldown, reach);

    public Player? getEnemy() => Player.Instance;

    public override bool onCanUse() => !OwnerIsDead && HeroIsWithin(useSkilMinDistance);

    /// <summary>Runs on every tick in which the skill waits in its turn, so that it can warn of itself.</summary>
    public virtual void Foreshadow() { }

    public override void use()
    {
        finished = false;
        owner.monsterMove.setEnableNavAgent(false);
    }

    public override void finish()
    {
        finished = true;
        owner.Tells.Hide();
        owner.monsterMove.setEnableNavAgent(true);
        resetCD();
    }

    protected bool HeroIsWithin(float distance) =>
        getEnemy() is not null && Vector2.Distance(HeroPosition, Position) <= distance;

    /// <summary>A blow needs a living monster, and a living hero who had the chance to step away.</summary>
    protected bool BlowLands(float radius) =>
        !OwnerIsDead && !GameManager.Instance.pause && HeroIsWithin(radius) && Player.IsAlive;

    /// <summary>A shot of the owner's that goes with the run.</summary>
    protected MonsterBullet NewBullet(string res)
    {
        var bullet = owner.Node.Parent!.Add(SkillManager.loadAndCreate(res)).Get<MonsterBullet>();
        bullet.init(owner);
        return bullet;
    }
}
