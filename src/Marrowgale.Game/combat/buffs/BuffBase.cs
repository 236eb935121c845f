namespace Marrowgale.Game;

/// <summary>One active buff. Used as it is, it has no effect but its row's values.</summary>
public class BuffBase
{
    public int stack;

    /// <summary>Seconds since it began; its lifetime is the row's duration.</summary>
    public float duration;

    /// <summary>Set while it would absorb the next hit.</summary>
    public bool immuneDamage;
    public bool invincible;

    /// <summary>The row, shared by every buff of this id.</summary>
    public BuffInfo info { get; private set; } = null!;
    public Entity owner { get; private set; } = null!;

    /// <summary>How often it can still revive the hero.</summary>
    public int ResurgenceAmount { get; private set; }

    public void init(BuffId id, Entity owner)
    {
        info = BuffConfig.getBuffInfoById(id)!;
        invincible = info.invincible;
        ResurgenceAmount = info.resurgence;
        this.owner = owner;
        onEvent();
        onInit();
        stack = 1;
    }

    public void Update(float deltaTime)
    {
        if (info.duration > 0)
        {
            duration += deltaTime;
            if (duration >= info.duration)
                remove();
        }
        OnUpdate(deltaTime);
    }

    public void remove()
    {
        owner.TriggerEvent(EntityEvent.RemoveBuff, info.id);
        removeEvnet();
        onRemove();
    }

    public void addStack() => stack++;

    public void subStack() => stack--;

    public virtual void onInit() { }

    public virtual void onEvent() { }

    public virtual void removeEvnet() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void onRemove() { }

    /// <summary>The same id was added again.</summary>
    public virtual void repeat() { }

    /// <summary>The hero has died, and this buff is to revive them.</summary>
    public virtual void resurgence() => subResurgenceAmount();

    public virtual void subResurgenceAmount()
    {
        ResurgenceAmount--;
        Player.Current.buffManager.remove(info.id);
    }

    public virtual void addResurgenceAmount(int v) => ResurgenceAmount += v;

    /// <summary>The level of the passive item that this buff comes from.</summary>
    protected static int LevelOf(PlayerAssistId item) =>
        Player.Instance?.assistManager.getById(item)?.level ?? 1;
}
