namespace Marrowgale.Game;

/// <summary>Something that lies on the map until it is picked, then hops away from the hero and homes in.</summary>
public abstract class FlyingLoot : GameBehaviour
{
    /// <summary>The speed gained in each physics step of homing.</summary>
    const float HomingGain = 0.1f;
    const float HopLength = 2f / 3;
    const float HopSpeed = 10;
    const float FirstHomingSpeed = 3;
    const float TopHomingSpeed = 5;
    const float ArrivalDistance = 0.1f;

    public required BoxCollider boxCollider2D;
    public required Body rb2D;

    public Vector2 originPos { get; private set; }

    /// <summary>Where the hop ends.</summary>
    public Vector2 endPos1 { get; private set; }

    /// <summary>The direction of the hop.</summary>
    public Vector2 oneDir { get; private set; }

    /// <summary>World units a second.</summary>
    public float moveSpeedMu { get; private set; } = FirstHomingSpeed;

    /// <summary>It is hopping away.</summary>
    public bool startMove { get; private set; }

    /// <summary>It is homing in.</summary>
    public bool moveToTarget { get; private set; }

    public override void UpdateSelf(float deltaTime) { }

    /// <summary>Begins the flight, anew if it is under way.</summary>
    protected void TakeOff()
    {
        boxCollider2D.Enabled = false;
        originPos = Node.Position;
        oneDir = (originPos - Player.Current.Node.Position).Normalized();
        endPos1 = originPos + oneDir * HopLength;
        (moveSpeedMu, startMove, moveToTarget) = (HopSpeed, true, false);
    }

    /// <summary>It has reached the hero, and its node is destroyed.</summary>
    protected abstract void Arrived();

    protected override void PhysicsStep()
    {
        if (startMove)
            Hop();
        else if (moveToTarget && Player.Instance is { } hero)
            HomeIn(hero.Node.Position);
    }

    void Hop()
    {
        moveSpeedMu = MathF.Max(moveSpeedMu - 1, 1);
        if (Vector2.Distance(Advance(oneDir), endPos1) < ArrivalDistance)
            (moveSpeedMu, startMove, moveToTarget) = (FirstHomingSpeed, false, true);
    }

    void HomeIn(Vector2 hero)
    {
        moveSpeedMu = MathF.Min(moveSpeedMu + HomingGain, TopHomingSpeed);
        if (Vector2.Distance(Advance((hero - rb2D.Position).Normalized()), hero) >= ArrivalDistance)
            return;
        Node.Destroy();
        Arrived();
    }

    /// <summary>Returns where the step will end.</summary>
    Vector2 Advance(Vector2 direction)
    {
        var next = rb2D.Position + direction * Time.PhysicsDelta * moveSpeedMu;
        rb2D.MoveTo(next);
        return next;
    }
}
