namespace Marrowgale.Game;

/// <summary>A boss's run of shots at even intervals, aimed once at its start.</summary>
/// <param name="dAngle">The pattern's angle in degrees.</param>
/// <param name="windsUp">Whether it rears first. Otherwise its warning shows during the end of its cooldown.</param>
public abstract class VolleySkill(
    float cooldown,
    float fireInterval,
    int fireAmountMax,
    float dAngle,
    bool windsUp
) : MonsterSkillBase(cooldown, reach: 3.5f)
{
    const float Warning = 1;
    const float LaneLength = 2.4f;
    const float LaneWidth = 0.26f;

    public string bulletRes = MonsterBulletLayout.Boss;

    /// <summary>Where the hero stood when it began.</summary>
    public Vector2 targetPos;

    float fireTime;
    int fireAmount;
    bool startFire;
    double usedAt;

    /// <summary>The direction of the aim in radians.</summary>
    protected float angle;

    /// <summary>The pattern's angle in radians.</summary>
    protected float Step => float.DegreesToRadians(dAngle);

    /// <summary>The directions that the warning shows and, unless overridden, the shots take: in steps from the aim.</summary>
    protected abstract ReadOnlySpan<float> Pattern { get; }

    protected virtual Vector2 Muzzle => owner.firePointTran.Position;

    protected virtual Vector2 Aim => HeroPosition - Position;

    /// <summary>The animation state that follows the last shot, if any.</summary>
    protected virtual string? RestState => MonsterStates.Idle;

    public override void Foreshadow()
    {
        if (windsUp)
            return;
        if (onCanUse() && time > cd - Warning)
            Warn(Aim.Angle(), 1 - (cd - time) / Warning);
        else
            owner.Tells.Hide();
    }

    public override void use()
    {
        var aim = Aim;
        (targetPos, angle, usedAt) = (HeroPosition, aim.Angle(), Time.Now);
        owner.forceUpdateFace(aim);
        Log.Debug("RangeSkill use");
        base.use();
        if (!windsUp)
        {
            StartFiring();
            return;
        }
        owner.Animate(MonsterStates.WindUp);
        owner.Delay(StartFiring, Warning);
    }

    public override void onUpdate(float deltaTime)
    {
        if (OwnerIsDead)
            finish();
        else if (!startFire)
            Warn(angle, (float)(Time.Now - usedAt) / Warning);
        else if ((fireTime += deltaTime) >= fireInterval)
        {
            fireTime -= fireInterval;
            fire();
        }
    }

    public void fire()
    {
        ShootOnce();
        if (++fireAmount >= fireAmountMax)
            finish();
    }

    public override void finish()
    {
        base.finish();
        (fireAmount, startFire) = (0, false);
        if (RestState is { } state)
            owner.Animate(state);
    }

    protected virtual void ShootOnce()
    {
        foreach (float steps in Pattern)
            Shoot(angle + steps * Step);
    }

    protected void Shoot(float radians)
    {
        var bullet = NewBullet(bulletRes);
        bullet.moveTo(Vectors.Toward(radians));
        bullet.Node.Position = Muzzle;
    }

    void StartFiring()
    {
        startFire = true;
        owner.Tells.Hide();
        owner.Tells.ShowCharge(Muzzle, 0.6f);
        if (windsUp)
            owner.Animate(MonsterStates.Attack);
    }

    void Warn(float aim, float progress)
    {
        var muzzle = Muzzle;
        owner.Tells.ShowCharge(muzzle, progress);
        for (int i = 0; i < Pattern.Length; i++)
            owner.Tells.ShowLane(
                i,
                muzzle,
                muzzle + LaneLength * Vectors.Toward(aim + Pattern[i] * Step),
                LaneWidth
            );
    }
}
