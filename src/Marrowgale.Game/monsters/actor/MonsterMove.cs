/*
 * Moves a monster by one of two routes: a walker's nav agent gets a destination and a speed, while
 * a flier is shifted by UpdateSelf along the stored direction. Monster.initData passes in the
 * row's settings, and resume then switches the agent on or leaves it off. UpdateSelf runs two
 * timers, a screen check that ends the approach speed on first sight and a chase that aims at the
 * hero again. Buffs, pause and resume reach the agent through updateSpeed, and death through
 * dieStop.
 */
namespace Marrowgale.Game;

/// <summary>
/// Takes a monster to the hero: walkers by their agent, fliers in a straight line over everything. It hurries
/// until it is first seen.
/// </summary>
public sealed partial class MonsterMove : GameBehaviour
{
    const float UpdateSelfInterval = 0.5f;
    const float refreshPathInterval = 0.3f;
    const float ScreenCheckInterval = 0.2f;
    const float ApproachSpeed = 1.5f;
    const float WanderRange = 3.5f;
    const float WanderStride = 2;

    /// <summary>The screen pixels within which a monster counts as seen.</summary>
    static readonly Box Sight = new(-50, -100, Screen.Width + 100, Screen.Height + 100);

    public required NavAgent navAgent;
    public required Monster m;

    float _speed;
    bool randomMove;
    float randomMoveRefreshTargetPosInterval;
    float time,
        testTime,
        checkMoveTime;
    bool dieStoping;
    Vector2 direction;

    /// <summary>Reading it applies the monster's buffs.</summary>
    public float speed
    {
        // Both buff factors multiply the base, and a negative result counts as 0. With _speed 2,
        // speedMultiply 0.5 and speedReduce -0.5 it gives 2 × 1.5 × 0.5 = 1.5.
        get => MathF.Max(0, _speed * (1 + m.buffManager.speedMultiply) * (1 + m.buffManager.speedReduce));
        set => _speed = value;
    }

    public bool moveInScreenOneTime { get; private set; }

    bool IsWalking => navAgent.Enabled && !isIgnoreObstacle();

    public void init(bool randomMove, float randomMoveRefreshTargetPosInterval)
    {
        this.randomMove = randomMove;
        this.randomMoveRefreshTargetPosInterval = randomMoveRefreshTargetPosInterval;
    }

    public void resume()
    {
        setSpeed(m.info.moveSpeed);
        moveInScreenOneTime = false;
        // Comes last because setSpeed cannot reach an agent that is off; switching it on passes
        // the speed along. Needs hpManager.resume first, since a dead monster's agent is left as
        // it is.
        setEnableNavAgent(!isIgnoreObstacle());
    }

    public bool isIgnoreObstacle() => m.info.tags.Contains(MonsterTag.Fly);

    public void setSpeed(float v)
    {
        speed = v;
        updateSpeed();
    }

    public void updateSpeed()
    {
        if (IsWalking)
            navAgent.Speed = GameManager.Instance.pause ? 0 : speed;
    }

    public void setEnableNavAgent(bool v)
    {
        // During a pause the agent may be switched on, at speed 0, but not off.
        if (m.hpManager.isDead() || (GameManager.Instance.pause && !v))
            return;
        navAgent.Enabled = v;

        // While it was off, the agent heard of no pause, buff or end of a knock-back.
        updateSpeed();
    }

    public void setTargetPos(Vector2 targetPos, bool refreshFace)
    {
        // A chase step that falls into a knock-back would throw the monster at the hero at the speed of the blow.
        if (IsWalking && !repeling)
            navAgent.Destination = targetPos;
        if (!refreshFace)
            return;
        direction = (targetPos - Node.Position).Normalized();
        m.updateFace(direction);
    }

    public void forceRefreshTargetPos()
    {
        if (Player.Instance is { } hero)
            setTargetPos(hero.Node.Position, refreshFace: true);
    }

    public void refreshRandomTargetPos()
    {
        if (Player.Instance is not { } hero)
            return;
        // Beyond 3.5 units it heads for the hero; nearer, it aims 2 units away in a random
        // direction.
        if (Vector2.Distance(Node.Position, hero.Node.Position) > WanderRange)
            forceRefreshTargetPos();
        else
            setTargetPos(
                Node.Position + WanderStride * Vectors.Toward(Chance.Range(0, MathF.Tau)),
                refreshFace: true
            );
    }

    public void checkMove()
    {
        if (moveInScreenOneTime)
            return;
        if (isOutScreen())
        {
            setSpeed(ApproachSpeed);
            return;
        }
        moveInScreenOneTime = true;
        setSpeed(m.info.moveSpeed);
        // Holds a walker until resumeSpeed runs 0.01 seconds later; for a flier this is false.
        navAgent.IsStopped = IsWalking;
        CallLater(resumeSpeed, 0.01f);
    }

    public bool isOutScreen() => !Sight.Contains(Camera.Main.WorldToScreen(Node.Position));

    public void resumeSpeed()
    {
        updateSpeed();

        // Even if a skill has switched the agent off meanwhile, or it would stay stopped for good.
        navAgent.IsStopped = false;
    }

    public void dieStop() => (navAgent.Enabled, navAgent.Speed, dieStoping) = (false, 0, true);

    public void onGamePause(object? _) => updateSpeed();

    public void onGameResume(object? _) => updateSpeed();

    public void Warp(Vector2 pos)
    {
        if (!m.hpManager.isDead())
            navAgent.Warp(pos);
    }

    public override void UpdateSelf(float deltaTime)
    {
        if (dieStoping)
            return;
        checkMoveTime += deltaTime;
        testTime += deltaTime;
        if (checkMoveTime >= ScreenCheckInterval)
        {
            checkMoveTime -= ScreenCheckInterval;
            checkMove();
        }
        if (testTime >= UpdateSelfInterval)
            Chase();
        // Fliers read speed afresh each frame, so buffs reach them without updateSpeed. They keep
        // their course between chases.
        if (!navAgent.Enabled && isIgnoreObstacle())
            Node.Position += direction * speed * deltaTime;
    }

    protected override void onEvent()
    {
        m.Register(EntityEvent.AddBuffFinish, updateSpeed);
        m.Register(EntityEvent.RemoveBuffFinish, updateSpeed);
        m.Register(EntityEvent.Die, dieStop);
        Hear(GameEvent.GamePause, onGamePause);
        Hear(GameEvent.GameResume, onGameResume);
    }

    protected override void Started()
    {
        base.Started();
        if (isIgnoreObstacle())
            navAgent.Enabled = false;
        updateSpeed();
    }

    void Chase()
    {
        // Aims at the hero first, so a wander step below replaces that target only until the next
        // chase, about half a second later.
        forceRefreshTargetPos();
        testTime -= UpdateSelfInterval;
        time += UpdateSelfInterval;
        bool wanders = randomMove && moveInScreenOneTime;
        float interval = wanders ? randomMoveRefreshTargetPosInterval : refreshPathInterval;
        // For a wanderer with an interval of 2 and time at 0, three chases return here and the
        // fourth, at 2.0, wanders.
        if (time < interval)
            return;
        time -= interval;
        if (wanders)
            refreshRandomTargetPos();
    }
}
