namespace Marrowgale.Playtest;

/// <summary>
/// A <see cref="Sandbox"/> without props, for trying weapons out: the hero starts unarmed and cannot be touched,
/// and every hit is written down.
/// </summary>
public sealed class ShootingRange : IDisposable
{
    const int EndlessHp = 1_000_000;

    readonly Dictionary<Monster, int> knownHp = [];

    public ShootingRange(HeadlessOptions? options = null)
    {
        Game = HeadlessGame.Empty(options);
        Hero = new Sandbox(Game).Hero;

        var props = MapItemManager.Instance!;
        props.Enabled = false;
        props.list.ForEach(prop => prop.Node.Destroy());
        props.list.Clear();

        Hero.Disarm();
        Hero.skillManager.Enabled = true;
        Hero.Node.Get<BoxCollider>().Meets = LayerMask.None;
        Hero.Register(EntityEvent.MonsterBeAttack, monster => Record((Monster)monster!));
        Game.Step();
    }

    public HeadlessGame Game { get; }
    public Player Hero { get; }
    public List<(Monster Monster, int Damage)> Hits { get; } = [];

    public PlayerSkillBase Arm(PlayerSkillId id, int level = 1)
    {
        var skill = Hero.skillManager.addById(id)!;
        while (skill.level < level)
            Hero.skillManager.addById(id);
        return skill;
    }

    /// <summary>A monster that stands still and does not die. It can be hit from the next step on.</summary>
    public Monster Dummy(float x, float y, MonsterId id = MonsterId.Monster1)
    {
        var monster = Chaser(new(x, y), id);
        monster.monsterMove.Enabled = monster.monsterMove.navAgent.Enabled = false;
        monster.Node.Position = new(x, y);
        return monster;
    }

    /// <summary>A monster that walks at the hero without attacking, and does not die.</summary>
    public Monster Chaser(Vector2 position, MonsterId id)
    {
        var monster = MonsterManager.Instance!.Spawn(id, position)!;
        monster.boxCollider2D.Meets = LayerMask.None;
        monster.skillManager.Enabled = false;
        Game.Step();
        knownHp[monster] = monster.hpManager.hp = EndlessHp;
        monster.enableBox();
        return monster;
    }

    /// <summary>Chasers spread evenly over a ring round the hero, in the spiral of a sunflower's seeds.</summary>
    public void Crowd(int count, float inner, float outer)
    {
        MonsterId[] kinds = [MonsterId.Monster1, MonsterId.Monster2, MonsterId.Monster1, MonsterId.Monster3];
        for (int i = 0; i < count; i++)
        {
            float radius = MathF.Sqrt(float.Lerp(inner * inner, outer * outer, (float)i / count));
            Chaser(
                Hero.Node.Position + radius * Vectors.Toward(i * Vectors.GoldenAngle),
                kinds[i % kinds.Length]
            );
        }
    }

    public MapItem Prop(float x, float y)
    {
        var props = MapItemManager.Instance!;
        var prop = props.itemTemplate.Create<MapItem>(props.Node);
        prop.Node.Position = new(x, y);
        props.list.Add(prop);
        return prop;
    }

    /// <summary>What the weapons have on the field now.</summary>
    public List<T> InPlay<T>()
        where T : Component => BulletManager.Instance.Node.FindAll<T>().FindAll(thing => thing.Node.IsLive);

    public void Dispose() => Game.Dispose();

    void Record(Monster monster)
    {
        if (knownHp.TryGetValue(monster, out int before))
            Hits.Add((monster, before - (knownHp[monster] = monster.hpManager.hp)));
    }
}
