namespace Marrowgale.Game;

/// <summary>An entity that probes a short way ahead before each move, and slides along the walls it finds.</summary>
public abstract class MovingObject : Entity
{
    const float ScreenMargin = 50;

    public LayerMask blockingLayer;

    /// <summary>Also stops whatever is not the hero.</summary>
    public LayerMask blockingLayer2;

    /// <summary>The length of the probe, in world units.</summary>
    public float moveSpeed = 0.1f;
    public float outScreenMoveSpeed = 5;
    public bool moveInScreenOneTime;
    public bool repeling;

    Vector2 heading;
    bool moveRequested;
    bool movingThisFrame;
    double lastStepAt = -1;

    public BoxCollider boxCollider2D { get; private set; } = null!;
    public Body rb2D { get; private set; } = null!;

    /// <summary>The speed of an object that is tagged as a monster.</summary>
    public float moveSpeedMu { get; set; } = 5;
    public bool pause { get; private set; }

    /// <summary>The unit direction of the last probe.</summary>
    public Vector2 velocity { get; private set; }

    /// <summary>The push that a blast at <paramref name="targetPos"/> gives.</summary>
    public static Vector2 getRepelDir(Vector2 selfPos, Vector2 targetPos) =>
        (selfPos - targetPos).Normalized() / 6;

    public virtual void AttempMove<T>(float xDir, float yDir)
        where T : Component
    {
        if (!Move(xDir, yDir, out var hit) && hit?.Collider.Node.Find<T>() is { } obstacle)
            OnCantMove(obstacle);
    }

    /// <summary>Asks the next physics step for one stride; false if something is in the way.</summary>
    public bool Move(float xDir, float yDir, out LineHit? hit)
    {
        rb2D.Velocity = Vector2.Zero;
        heading = new Vector2(xDir, yDir).Normalized();
        hit = Probe(heading, blockingLayer);

        bool isHero = Node.Tag == Tags.Player;
        if (isHero && Player.Current.playerInfo.isDead || pause || GameManager.Instance.pause)
            return false;

        if (hit is not null)
            hit = Probe(heading with { X = 0 }, blockingLayer);
        if (hit is not null)
            hit = Probe(heading with { Y = 0 }, blockingLayer);
        if (!isHero)
            hit ??= Probe(velocity, blockingLayer2);

        if (Node.Tag == Tags.Monster)
            return MoveAsMonster(hit);
        if (hit is not null)
            return false;

        Stride(Player.Current.battlePropertyManager.getSpeed());
        return true;
    }

    public void gamePause(object? _)
    {
        pause = true;
        setPhysicsEable(false);
    }

    public void gameResume(object? _)
    {
        pause = false;
        setPhysicsEable(true);
    }

    public void setPhysicsEable(bool v)
    {
        boxCollider2D.Enabled = v;
        if (!v)
            rb2D.Velocity = Vector2.Zero;
    }

    public void unableRepel() => repeling = false;

    /// <summary>Nothing knocks a moving object back.</summary>
    public void setRepel(bool v, Vector2 vDir) { }

    public void setOutScreenMoveSpeed(float v) => outScreenMoveSpeed = v;

    public bool isOutScreen() => Helper.IsBeyondScreen(Node, ScreenMargin);

    protected abstract void OnCantMove<T>(T component)
        where T : Component;

    protected override void Started()
    {
        OnStart();
        boxCollider2D = Node.Get<BoxCollider>();
        rb2D = Node.Get<Body>();
        onEvent();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.GamePause, gamePause);
        Hear(GameEvent.GameResume, gameResume);
    }

    /// <summary>
    /// Steering asks once a frame, but a slow frame holds several steps. The later ones repeat the request, or a
    /// slow display would slow the hero and not the monsters.
    /// </summary>
    protected override void PhysicsStep()
    {
        if (lastStepAt != Time.Now)
            (lastStepAt, movingThisFrame) = (Time.Now, moveRequested);
        else if (movingThisFrame)
            Move(heading.X, heading.Y, out _);
        moveRequested = false;
    }

    bool MoveAsMonster(LineHit? hit)
    {
        if (repeling)
            return false;
        if (hit?.Collider.Node != Node)
            return hit is null;

        moveInScreenOneTime = true;
        Stride(moveSpeedMu);
        return true;
    }

    LineHit? Probe(Vector2 direction, LayerMask layers)
    {
        velocity = direction.Normalized();
        return Physics.LineCast(Node.Position, Node.Position + velocity * moveSpeed, layers);
    }

    void Stride(float speed)
    {
        rb2D.MoveTo(rb2D.Position + velocity * Time.PhysicsDelta * speed);
        moveRequested = true;
    }
}
