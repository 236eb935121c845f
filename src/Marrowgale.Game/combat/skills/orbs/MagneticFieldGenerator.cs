using Status = Marrowgale.Game.MagneticFieldGeneratorBulletStatus;

namespace Marrowgale.Game;

/// <summary>A water orb: it spirals out, circles the hero, and comes back at the end of its row's duration.</summary>
public sealed class MagneticFieldGenerator : Bullet
{
    /// <summary>Degrees a physics step, for each unit of the row's speed.</summary>
    const float TurnRate = 4;
    const float InnerRadius = 0.1f;

    /// <summary>How long before the end of its duration the orb starts back.</summary>
    const float ReturnTime = 0.5f;

    /// <summary>The physics steps that the way out takes, whatever the frame rate.</summary>
    const float StepsOut = 30;

    public float radius = 1;

    /// <summary>The place on the orbit, in degrees.</summary>
    public float angle;

    public Status status;
    public float curExistTime;
    public float radiusAddSpeed;
    public float curRadius;

    public override void init() => resetSpeed();

    public override void onResume()
    {
        resetCurRadius();
        status = Status.Showing;
        curExistTime = 0;
        resetSpeed();
    }

    public void resetSpeed() => radiusAddSpeed = radius / StepsOut;

    public void resetCurRadius() => curRadius = InnerRadius;

    public void setAngle(float v) => angle = v;

    public void setStatus(Status v) => status = v;

    /// <summary>An orb does not grow with its row's range.</summary>
    public void updateData() => Node.LocalScale = Vector2.One;

    public void addAngle() => angle = (angle + Row.speed * TurnRate) % 360;

    public void updatePosition() =>
        Node.Position = Wielder.FirePoint + curRadius * Vectors.Toward(float.DegreesToRadians(angle));

    public void addCurRadius()
    {
        curRadius += radiusAddSpeed;
        if (curRadius >= radius)
            (curRadius, status) = (radius, Status.Show);
    }

    public void subCurRadius()
    {
        if (curRadius <= InnerRadius)
        {
            Log.Debug("回到起点，消失");
            destroySelf();
            return;
        }
        curRadius -= radiusAddSpeed;
        if (curRadius <= InnerRadius)
            (curRadius, status) = (InnerRadius, Status.Showing);
    }

    protected override void Advance()
    {
        if (GameManager.Instance.pause)
            return;
        if (status != Status.Hiding)
        {
            curExistTime += Time.PhysicsDelta;
            if (!isSuper && Row.duration < curExistTime + ReturnTime)
                status = Status.Hiding;
        }
        if (status == Status.Hiding)
            subCurRadius();
        else if (status == Status.Showing && curRadius < radius)
            addCurRadius();
        addAngle();
        updatePosition();
    }

    protected override void Hit(Monster monster) => WeaponHit.Deal(monster, Row.damageMultiply, Vector2.Zero);
}
