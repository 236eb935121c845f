namespace Marrowgale.Game;

/// <summary>Does a weapon's work whenever its skill is used. It hangs under the hero and pools its bullets.</summary>
public abstract class FireManager : GameBehaviour
{
    /// <summary>Spent bullets, oldest first.</summary>
    public readonly List<Bullet> pool = [];

    /// <summary>What new bullets or zones are made from; a blade has none.</summary>
    public Template bulletTemplate = null!;

    public PlayerSkillBase? skill;

    /// <summary>The row of the weapon's current level.</summary>
    public virtual PlayerSkillInfo Row => skill!.info;

    /// <summary>The row's amount with the passive items' bonus.</summary>
    protected int BoostedAmount => Wielder.Hero.battlePropertyManager.getSkillFireBulletById(Row.id);

    public static Vector2 getFireDir(Vector2 oriPos, Vector2 targetPos) => (targetPos - oriPos).Normalized();

    public static float getAngle(float a) => a * 180 / MathF.PI;

    /// <summary>One use of the weapon.</summary>
    public abstract void fireToNearest();

    /// <summary>Runs once, when the skill is bound.</summary>
    public virtual void init() { }

    /// <summary>A skill of the hero, whose id is <paramref name="o"/>, has gained a level.</summary>
    public virtual void updateUpGradeAfter(object? o) { }

    public virtual void updateItemUpGradeAfter(object? o) { }

    public override void UpdateSelf(float deltaTime) { }

    public void setSkill(PlayerSkillBase skill)
    {
        this.skill = skill;
        skill.owner.Register(EntityEvent.SkillUpgrade, updateUpGradeAfter);
        init();
    }

    public PlayerSkillBase? getSkill() => skill;

    /// <summary>Fires one bullet from the hero's fire point.</summary>
    public Bullet createBullet(Vector2 dir, bool needSetStartAngle)
    {
        var bullet = getBullet();
        bullet.Node.Position = Wielder.FirePoint;
        bullet.moveTo(dir);
        if (needSetStartAngle)
            bullet.PointAlong(dir);
        return bullet;
    }

    /// <summary>The oldest spent bullet, or a new one while fewer than two are spent.</summary>
    public Bullet getBullet()
    {
        Bullet bullet;
        if (pool.Count >= 2)
        {
            bullet = pool.TakeFirst();
            bullet.Node.Active = true;
            bullet.resume();
        }
        else
        {
            bullet = bulletTemplate.Create<Bullet>(BulletManager.Instance);
            bullet.fireManager = this;
        }
        return bullet.Scaled(Row.damageRange);
    }

    public void addBulletToPool(Bullet v) => pool.Add(v);

    public void clearNormalPool()
    {
        foreach (var bullet in pool)
            bullet.Node.Destroy();
        pool.Clear();
    }

    /// <summary>Lays a new zone on the ground; zones are not pooled.</summary>
    protected T LayZone<T>(Vector2 place)
        where T : GroundZone
    {
        var zone = bulletTemplate.Create<T>(BulletManager.Instance);
        zone.fm = this;
        zone.Node.Position = place;
        return zone;
    }

    /// <summary>Turns a ring of shots on by 30°, so that two rings in a row do not lie alike.</summary>
    protected static float Turned(float radians) => (radians + MathF.PI / 6) % MathF.Tau;
}
