namespace Marrowgale.Game;

/// <summary>The monsters of one run, and the chests that they drop.</summary>
public sealed partial class MonsterManager : GameBehaviour
{
    /// <summary>At so many monsters ordinary spawning stops.</summary>
    public const int Capacity = 121;

    static readonly PerWorld<Dictionary<MonsterId, Template>> templates = new(() => []);

    public Collider? mapCollider2D;

    /// <summary>The monsters in play, the dying included.</summary>
    public readonly List<Monster> list = [];

    /// <summary>The monsters last taken out of play, by type.</summary>
    public readonly Dictionary<MonsterId, List<Monster>> monsterDic = [];
    public List<Template?> templateList = [];
    public bool inited;

    /// <summary>Monsters that stand on the map, hidden, before the run starts.</summary>
    public List<Monster> advanceList = [];
    public int bossAmount;
    public int addDestroyMonsterAmount;

    /// <summary>How many monsters were created.</summary>
    public int tmpAmount;

    bool initAdvanceMonstered;

    public static MonsterManager? Instance => Sole<MonsterManager>.OrNull;

    public static Dictionary<MonsterId, Template> monsterTemplateDic => templates.Value;

    public static Template? getMonsterTemplate(MonsterId id)
    {
        if (monsterTemplateDic.TryGetValue(id, out var known))
            return known;
        if (MonsterConfig.getMonsterInfoById(id) is { } info && Template.Find(info.res) is { } template)
            return monsterTemplateDic[id] = template;
        Log.Error($"not found monster res , id : {id}");
        return null;
    }

    public void init()
    {
        foreach (var template in templateList)
        {
            if (template?.Build().Find<Monster>() is { } sample)
                monsterTemplateDic.TryAdd(sample.id, template);
        }
        inited = true;
    }

    public void initAdvanceMonster()
    {
        if (initAdvanceMonstered)
            return;
        initAdvanceMonstered = true;
        foreach (var monster in advanceList)
            monster.resume();
        foreach (var monster in Node.FindAll<Monster>().Where(monster => monster.Node.IsLive))
            addMonster(monster.Scaled(1));
    }

    public Monster? createMonster(MonsterId id)
    {
        if (getMonsterTemplate(id) is not { } template)
            return null;
        tmpAmount++;
        return template.Create<Monster>(Node);
    }

    public Monster? getMonsterById(MonsterId id) => createMonster(id);

    /// <summary>Brings a new monster into play at a point, or beside it if an obstacle stands there.</summary>
    public Monster? Spawn(MonsterId id, Vector2 position)
    {
        if (createMonster(id) is not { } monster)
            return null;
        monster.resume();
        addMonster(monster);
        monster.monsterMove.Warp(position);
        return monster;
    }

    public void addMonster(Monster m) => list.AddOnce(m);

    public void remove(Monster m)
    {
        list.Remove(m);
        addDestroyMonster(m);
    }

    public bool canCreate() => list.Count < Capacity;

    public bool noMonster() => list.Count == 0;

    public int getCurMonsterTotal() => list.Count;

    public void addBossAmount() => bossAmount++;

    public int getBossAmount() => bossAmount;

    /// <summary>The last boss's death starts the next wave.</summary>
    public void subBossAmount()
    {
        if (bossAmount > 0 && --bossAmount == 0)
            LevelTimeManager.Instance.forceNextMonsterTime();
    }

    public void delayDesroyAllInScreenMonster(float delayTime) =>
        CallLater(desroyAllInScreenMonster, delayTime);

    public void desroyAllInScreenMonster()
    {
        foreach (var monster in getInScreenMonsterList())
            monster.hpManager.subHp(monster.hpManager.hp, false, Vector2.Zero);
    }

    /// <summary>Forgets the fallen of every type that the waves gone by have spawned.</summary>
    public void clearNoLongerNeedMonster()
    {
        var waves = GenMonsterConfig.getInfoById((MapGenMonsterInfoID)GameManager.Instance.mapId)?.list ?? [];
        foreach (var row in waves.Take(LevelTimeManager.Instance.m).SelectMany(wave => wave.list))
        {
            if (!monsterDic.TryGetValue(row.id, out var fallen) || fallen.Count == 0)
                continue;
            Log.Debug($"删除前一分钟已过时的怪物  {row.id}");
            foreach (var monster in fallen)
            {
                monster.Node.Destroy();
                Events.Raise(GameEvent.DestroyMonster, monster);
            }
            fallen.Clear();
        }
    }

    protected override void Started()
    {
        Sole<MonsterManager>.Publish(this);
        init();
        if (Player.Instance is not null)
            initAdvanceMonster();
    }

    void addDestroyMonster(Monster m)
    {
        addDestroyMonsterAmount++;
        if (!monsterDic.TryGetValue(m.id, out var fallen))
            monsterDic[m.id] = fallen = [];
        // Keeping the thousands that a long run destroys would take more memory than all else in the game.
        fallen.RemoveAll(static monster => monster.IsDestroyed);
        fallen.AddOnce(m);
    }
}
