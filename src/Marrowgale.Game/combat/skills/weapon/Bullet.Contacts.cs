namespace Marrowgale.Game;

// What a bullet touches, and how a pause suspends that.
public abstract partial class Bullet
{
    readonly List<Collider> touching = [];

    /// <summary>
    /// What the bullet was touching when the game paused. Those contacts begin anew as the collider comes back
    /// on, and must not be paid for twice.
    /// </summary>
    readonly List<Collider> spared = [];

    int stepsSinceResume;

    /// <summary>Whether the collider is on while the game runs.</summary>
    protected bool Armed
    {
        get;
        set
        {
            field = value;
            box2D.Enabled = value && !(HeedsPause && GameManager.Instance.pause);
        }
    }

    protected virtual bool HeedsPause => true;

    public void gamePause(object? v)
    {
        if (box2D.IsRunning)
            spared.AddRange(touching);
        stepsSinceResume = 0;
        box2D.Enabled = false;
        rb2D.Velocity = Vector2.Zero;
    }

    public void gameResume(object? v)
    {
        box2D.Enabled = Armed;
        rb2D.Velocity = frontDir;
    }

    // Not left to the start, or a bullet would miss a pause that begins or ends in the frame of its launch.
    protected override void Created()
    {
        Armed = box2D.Enabled;
        if (!HeedsPause)
            return;
        Hear(GameEvent.GamePause, gamePause);
        Hear(GameEvent.GameResume, gameResume);
    }

    protected sealed override void PhysicsStep()
    {
        if (spared.Count > 0 && !GameManager.Instance.pause && ++stepsSinceResume > 1)
            spared.Clear();
        Advance();
    }

    protected sealed override void ContactBegan(Collider other)
    {
        touching.Add(other);
        bool isNew = !spared.Contains(other);
        if (other.AsMonster() is { } monster)
        {
            if (isNew && !Helper.monsterIsDead(monster))
                Hit(monster);
            MonsterEntered(monster);
        }
        else if (isNew && other.AsProp() is { } prop)
            Hit(prop);
    }

    protected sealed override void ContactEnded(Collider other)
    {
        touching.Remove(other);
        if (other.AsMonster() is { } monster)
            MonsterLeft(monster);
    }

    protected static void Smash(MapItem prop)
    {
        Log.Debug("地图道具进入攻击范围");
        prop.boom();
    }

    protected virtual void Hit(Monster monster)
    {
        monster.hpManager.subHp(1, false, Vector2.Zero);
        destroySelf();
    }

    protected virtual void Hit(MapItem prop) => Smash(prop);

    protected virtual void MonsterEntered(Monster monster) { }

    protected virtual void MonsterLeft(Monster monster) { }
}
