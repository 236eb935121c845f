/*
 * Runs a single shot on two timers that use() sets on the owner: fire after half a second and
 * finish after a full one.
 */
namespace Marrowgale.Game;

/// <summary>One aimed shot after half a second of gaping.</summary>
public class RangeSkill(float cooldown, float reach) : MonsterSkillBase(cooldown, reach)
{
    const float GapeSeconds = 0.5f;
    const float UseSeconds = 1;

    public string bulletRes = MonsterBulletLayout.Ordinary;

    public RangeSkill()
        : this(cooldown: 3, reach: 3.5f) { }

    public static Type mytype => typeof(RangeSkill);

    public override void use()
    {
        Log.Debug("RangeSkill use");
        base.use();
        owner.Animate(MonsterStates.Attack);
        // The aim is not taken here but in fire, so the shot goes to where the hero stands after
        // the gape.
        owner.Delay(fire, GapeSeconds);
        owner.Delay(finish, UseSeconds);
    }

    public void fire()
    {
        var bullet = createBullet();
        // The distance to the hero does not change the speed, since moveTo normalizes the
        // direction.
        bullet.moveTo(HeroPosition - Position);
        bullet.Node.Position = Position;
        owner.Animate(MonsterStates.Walk);
    }

    public MonsterBullet createBullet() => NewBullet(bulletRes);
}
