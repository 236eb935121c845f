namespace Marrowgale.Game;

/// <summary>The active buffs of the hero or of one monster.</summary>
public sealed partial class BuffManager : GameBehaviour
{
    /// <summary>In the order in which they were added.</summary>
    public readonly List<BuffBase> list = [];

    /// <summary>Unless set, the entity on the same node.</summary>
    public Entity owner
    {
        get => field ??= Node.Get<Entity>();
        set;
    }

    public void add(BuffId id)
    {
        Log.Debug("ggggg 添加 buff");
        if (getBuff(id) is { } active)
        {
            active.repeat();
            if (active.info.stack)
                active.addStack();
        }
        else
        {
            if (BuffConfig.getBuffInfoById(id) is null)
                return;
            var buff = (BuffBase)Activator.CreateInstance(BuffConfig.getBuffClass(id) ?? typeof(BuffBase))!;
            buff.init(id, owner);
            list.Add(buff);
        }
        owner.TriggerEvent(EntityEvent.AddBuffFinish);
    }

    public void add(object? id) => add((BuffId)id!);

    /// <summary>Takes one stack off a buff that stacks, and any other buff away.</summary>
    public void remove(BuffId id)
    {
        if (getBuff(id) is not { } buff || buff.info.stack && --buff.stack > 0)
            return;
        list.Remove(buff);
        owner.TriggerEvent(EntityEvent.RemoveBuffFinish);
    }

    public void remove(object? id) => remove((BuffId)id!);

    public bool hasBuff(BuffId id) => getBuff(id) is not null;

    public BuffBase? getBuff(BuffId id)
    {
        foreach (var buff in list)
        {
            if (buff.info.id == id)
                return buff;
        }
        return null;
    }

    public new void removeEvent() => owner.RemoveListering(EntityEvent.RemoveBuff, (Action<object?>)remove);

    public override void UpdateSelf(float deltaTime)
    {
        // By index, since buffs come and go during their own tick.
        for (int i = 0; i < list.Count; i++)
            list[i].Update(deltaTime);
    }

    protected override void onEvent() => owner.Register(EntityEvent.RemoveBuff, (Action<object?>)remove);
}
