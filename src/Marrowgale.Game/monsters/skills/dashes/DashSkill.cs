namespace Marrowgale.Game;

/// <summary>A straight run that ends at its target or at the first wall before it.</summary>
public abstract class DashSkill(float cooldown, float reach, float windUp) : MonsterSkillBase(cooldown, reach)
{
    const float speed = 5;
    const float LongestRun = 1;

    /// <summary>How far short of a wall it stops.</summary>
    const float WallGap = 0.2f;

    protected Vector2 direction,
        startPos,
        targetPos;
    Vector2? hitPoint;
    float overTime;
    bool running;

    protected virtual string RunState => MonsterStates.Run;
    protected virtual bool StopsAtDeath => true;

    public override void use()
    {
        setDirection((HeroPosition - Position).Normalized());
        (startPos, hitPoint) = (Position, null);
        targetPos = PickTarget();
        checkMoveTargetPos();
        base.use();
        if (windUp == 0)
        {
            StartRunning();
            return;
        }
        ShowLane();
        owner.Animate(MonsterStates.WindUp);
        owner.Delay(StartRunning, windUp);
    }

    public void setDirection(Vector2 d)
    {
        direction = d;
        owner.updateFace(d);
    }

    /// <summary>Shortens the run to the first wall. The rim counts only from within, since monsters may come in over it.</summary>
    public void checkMoveTargetPos()
    {
        var walls = GameManager.Instance.wallBlockingLayer;
        if (MapManager.Field.Contains(startPos))
            walls |= ContactLayers.Rim;
        if (Physics.LineCast(startPos, targetPos, walls) is not { } hit)
            return;
        Log.Debug("冲刺过程中会撞击到障碍物");
        hitPoint = targetPos = hit.Point;
    }

    public override void onUpdate(float deltaTime)
    {
        if (OwnerIsDead && StopsAtDeath)
            finish();
        else if (running)
            Stride(deltaTime);
    }

    public override void finish()
    {
        if (finished)
            return;
        (overTime, running) = (0, false);
        owner.monsterMove.Warp(Position);
        base.finish();
        owner.Animate(MonsterStates.Walk);
    }

    /// <summary>By default one unit beyond the hero.</summary>
    protected virtual Vector2 PickTarget() => HeroPosition + direction;

    protected virtual void Stride(float deltaTime)
    {
        overTime += deltaTime;
        float left =
            Vector2.Distance(startPos, targetPos)
            - Vector2.Distance(startPos, Position)
            - (hitPoint is null ? 0 : WallGap);
        float stride = speed * deltaTime;
        owner.Node.Position += direction * Math.Clamp(left, 0, stride);
        if (left <= stride + 1e-4f || overTime >= LongestRun)
            finish();
    }

    void StartRunning()
    {
        running = true;
        owner.Tells.Hide();
        owner.Animate(RunState);
    }

    /// <summary>Covers what the body will sweep, up to where its nose will stop.</summary>
    void ShowLane()
    {
        var body = owner.boxCollider2D.Bounds;
        var lift = new Vector2(0, body.Center.Y - Position.Y);
        float Extent(Vector2 axis) => Vector2.Dot(Vector2.Abs(axis) * body.Size, Vector2.Abs(axis));
        var run = Math.Min(Vector2.Distance(startPos, targetPos), speed * LongestRun) + Extent(direction) / 2;
        owner.Tells.ShowLane(
            0,
            startPos + lift,
            startPos + lift + direction * run,
            1.2f * Extent(new(direction.Y, direction.X))
        );
    }
}
