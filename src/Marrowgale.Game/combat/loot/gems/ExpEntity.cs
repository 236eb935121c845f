namespace Marrowgale.Game;

/// <summary>
/// An experience gem. Experience that finds no room on the field, or lies forgotten off screen, is carried into
/// the next gem that drops.
/// </summary>
public sealed class ExpEntity : FlyingLoot
{
    const int MostGems = 101;
    const float ForgottenSeconds = 60;
    const float ScreenMargin = 50;

    static readonly PerWorld<List<ExpEntity>> live = new(() => []);
    static readonly PerWorld<int> carried = new(() => 0);

    public static List<ExpEntity> list => live.Value;

    /// <summary>The experience carried into the next gem.</summary>
    public static int waitProduceExpAmount => carried.Value;

    public int amount { get; set; }
    public float time { get; private set; }

    public static bool canCreate() => list.Count < MostGems;

    public static void addWaitProduceExpAmount(int v) => carried.Value += v;

    public static void resetWaitProduceExpAmount() => carried.Value = 0;

    public static void add(ExpEntity et) => list.AddOnce(et);

    public static void remove(ExpEntity et) => list.Remove(et);

    /// <summary>Draws in every gem on the map.</summary>
    public static void getAll() => list.ForEach(static gem => gem.pick());

    /// <summary>Their experience is lost.</summary>
    public static void destroyAll()
    {
        list.ForEach(static gem => gem.Node.Destroy());
        list.Clear();
    }

    public void pick() => TakeOff();

    public void checkOut(float deltaTime)
    {
        time += deltaTime;
        if (time < ForgottenSeconds)
            return;
        bool onScreen =
            Camera.Main.WorldToScreen(Node.Position) is
            {
                X: > -ScreenMargin and <= Screen.Width + ScreenMargin,
                Y: >= -ScreenMargin and < Screen.Height + ScreenMargin
            };
        if (!onScreen)
            forceRemove();
    }

    /// <summary>Takes the gem off the map and carries its experience.</summary>
    public void forceRemove()
    {
        if (startMove || Node.IsDoomed)
            return;
        time = 0;
        addWaitProduceExpAmount(amount);
        Node.Destroy();
    }

    protected override void PhysicsStep()
    {
        if (GameManager.Instance.pause)
            return;
        base.PhysicsStep();
        if (!startMove)
            checkOut(Time.PhysicsDelta);
    }

    protected override void Arrived()
    {
        Events.Raise(GameEvent.GetExp, amount);
        Events.PlaySound(SoundEffectConfig.pickExp);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        remove(this);
    }
}
