namespace Marrowgale.Game;

/// <summary>The air strike's bomb. The fire of its lasting variant creeps towards the hero.</summary>
public sealed class IntercomsSuper : AirBomb
{
    const float CreepSpeed = 0.25f;
    const float DyingSeconds = 1.5f;

    /// <summary>The least time that the fire is seen before it begins to die down.</summary>
    const float ShortestBlaze = 0.5f;

    public required Template flameTemplate;
    public required Node flameContent;
    public required RigRenderer boomDisplay;
    public readonly List<Node> flamePool = [];
    public readonly List<Node> usedPool = [];
    public Node? circumferencePoint;
    public Node? particle;

    public override void onResume()
    {
        base.onResume();
        flameContent.Active = false;
        rotationBullet = false;
    }

    public override void setTargetPos(Vector2 pos)
    {
        base.setTargetPos(pos);
        PointAlong(dir);
    }

    public override void showSmog()
    {
        base.showSmog();
        flameContent.Active = true;
        boomDisplay.Play(0, "boom", loop: false);
        boomDisplay.Queue(0, "fire", loop: true);
        CallLater(DieDown, MathF.Max(existTime - DyingSeconds, ShortestBlaze));
    }

    public Node getFlame() =>
        flamePool.Count > 0 ? flamePool.TakeFirst() : flameTemplate.Create(flameContent);

    /// <summary>Does nothing: the fall begins with <see cref="setTargetPos"/>.</summary>
    public void startDrop() { }

    /// <summary>Skips the fall, whatever the direction.</summary>
    public new void moveTo(Vector2 dir) => rb2D.MoveTo(targetPos);

    protected override void Started() => flameContent.Active = false;

    protected override void Burn()
    {
        if (Wielder.Hero.playerInfo.isDead)
            return;
        if (isSuper)
            Node.Position +=
                FireManager.getFireDir(Node.Position, Wielder.Position) * CreepSpeed * Time.PhysicsDelta;
        base.Burn();
    }

    void DieDown() => boomDisplay.Play(0, "end", loop: false);
}
