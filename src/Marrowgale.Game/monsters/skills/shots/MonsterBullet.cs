namespace Marrowgale.Game;

/// <summary>A hostile shot. It flies straight until it meets the hero or an obstacle, or its time is up.</summary>
public sealed class MonsterBullet : GameBehaviour
{
    public required Body rb2D;
    public required Collider box2D;

    /// <summary>Its lifetime in seconds; 0 for no limit.</summary>
    public float disappearTime;
    public bool rotationBullet;
    public float startAngle;
    public required Node display;

    /// <summary>Its damage is read at the hit, even if it has died since.</summary>
    public Monster owner = null!;
    public float moveSpeed;

    /// <summary>Degrees a physics step.</summary>
    public float rotationSpeed;

    float time;
    float rotationAngle;

    /// <summary>The velocity that it was launched with.</summary>
    public Vector2 frontDir { get; private set; }

    public void init(Monster monster) => owner = monster;

    public void resume() => (time, box2D.Enabled, Node.LocalScale) = (0, true, Vector2.One);

    public void moveTo(Vector2 dir)
    {
        frontDir = dir.Normalized() * moveSpeed;

        // The picture flies left.
        setStartAnagle(float.RadiansToDegrees(dir.Angle()) + 180);
        if (GameManager.Instance.pause)
            gamePause(null);
        else
            gameResume(null);
    }

    public void setStartAnagle(float v) => Node.LocalRotation = rotationAngle = startAngle = v;

    public void gamePause(object? _) => (box2D.Enabled, rb2D.Velocity) = (false, Vector2.Zero);

    public void gameResume(object? _) => (box2D.Enabled, rb2D.Velocity) = (true, frontDir);

    public void destroySelf() => Node.Destroy();

    public void rotate() => display.LocalRotation = rotationAngle = (rotationAngle + rotationSpeed) % 360;

    public override void UpdateSelf(float deltaTime) { }

    // From birth, since a pause can begin before the shot has started.
    protected override void Created()
    {
        Hear(GameEvent.GamePause, gamePause);
        Hear(GameEvent.GameResume, gameResume);
    }

    protected override void PhysicsStep()
    {
        time += Time.PhysicsDelta;
        if (disappearTime != 0 && time >= disappearTime)
            destroySelf();
        if (rotationBullet)
            rotate();
    }

    protected override void ContactBegan(Collider other)
    {
        if (other.Node.Tag is not (Tags.Player or Tags.Wall))
            return;

        // A tall boss's muzzle can lie over the foot of an obstacle that stands behind it.
        if (other.Node.Tag == Tags.Wall && time <= Time.PhysicsDelta)
            return;
        if (other.Node.Tag == Tags.Player && Player.IsAlive)
            owner.HurtHero();
        destroySelf();
    }
}
