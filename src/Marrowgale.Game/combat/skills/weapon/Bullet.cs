namespace Marrowgale.Game;

/// <summary>The base of every projectile, strike, aura and orb: its launch, its flight and its way back into the pool.</summary>
public abstract partial class Bullet : GameBehaviour
{
    /// <summary>How far beyond the screen's edge a bullet is lost, in pixels.</summary>
    const float LostMargin = 250;

    public Body rb2D = null!;
    public Collider box2D = null!;

    /// <summary>The lifetime in seconds, which also runs during a pause; 0 for none.</summary>
    public float disappearTime;

    /// <summary>The display spins.</summary>
    public bool rotationBullet;

    public float startAngle;
    public float time;
    public FireManager fireManager = null!;
    public string id = "";

    /// <summary>Marks the lasting variant of an orb or a bomb.</summary>
    public bool isSuper;

    public Node display = null!;
    public bool outScreenDestroy;

    /// <summary>The bullet turns to its direction of flight; otherwise it stays upright.</summary>
    public bool needStartAnagle = true;

    /// <summary>For bullets that move themselves; the others fly at their row's speed.</summary>
    public float moveSpeed = 5;

    /// <summary>The velocity that the bullet takes up after a pause.</summary>
    public Vector2 frontDir;

    public float rotationAngle;

    /// <summary>Degrees a physics step.</summary>
    public float rotationSpeed;

    protected PlayerSkillInfo Row => fireManager.Row;

    /// <summary>Runs once, when a new bullet starts.</summary>
    public virtual void init() { }

    /// <summary>Resets a bullet that comes out of the pool.</summary>
    public virtual void onResume() { }

    /// <summary>The lifetime has run out.</summary>
    public virtual void boom() => destroySelf();

    /// <summary>The work of each physics step in flight.</summary>
    public virtual void OnUpdate() { }

    public override void UpdateSelf(float deltaTime) { }

    /// <summary>Ends the bullet and returns it to the pool, once however often it is called.</summary>
    public virtual void destroySelf()
    {
        if (!Node.Active)
            return;
        // A call left over from this flight would otherwise act on the next one.
        CancelCalls();
        Node.Active = false;
        fireManager.addBulletToPool(this);
        Armed = false;
    }

    public void resume()
    {
        time = 0;
        spared.Clear();
        Armed = true;
        onResume();
        Node.LocalScale = Vector2.One;
    }

    /// <summary>Launches the bullet; during a pause it waits for the resume.</summary>
    public void moveTo(Vector2 dir)
    {
        frontDir = dir.Normalized() * Row.speed;
        rb2D.Velocity = GameManager.Instance.pause ? Vector2.Zero : frontDir;
    }

    public void setStartAnagle(float v)
    {
        if (needStartAnagle)
            Node.LocalRotation = rotationAngle = startAngle = v;
    }

    /// <summary>Turns the bullet, which is drawn flying left, to a direction.</summary>
    public void PointAlong(Vector2 dir) => setStartAnagle(FireManager.getAngle(dir.Angle() + MathF.PI));

    public void rotate() => display.LocalRotation = rotationAngle = (rotationAngle + rotationSpeed) % 360;

    public void setFireManager(FireManager v) => fireManager = v;

    public FireManager getFireManager() => fireManager;

    protected override void Started() => init();

    /// <summary>One physics step: the lifetime, the spin and the screen's edge, unless a bullet has rules of its own.</summary>
    protected virtual void Advance()
    {
        if (disappearTime != 0 && (time += Time.PhysicsDelta) >= disappearTime)
        {
            boom();
            return;
        }
        if (rotationBullet)
            rotate();
        if (outScreenDestroy && Helper.IsBeyondScreen(Node, LostMargin))
            destroySelf();
        else
            OnUpdate();
    }
}
