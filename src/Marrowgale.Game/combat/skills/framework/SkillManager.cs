namespace Marrowgale.Game;

/// <summary>The skills of one entity. In each tick it starts at most one: the last of those that are ready.</summary>
public class SkillManager : GameBehaviour
{
    /// <summary>In the order in which they were added.</summary>
    public readonly List<SkillBase> list = [];

    /// <summary>The skill chosen in the running tick.</summary>
    public SkillBase? curSkill;

    /// <summary>Unless set, the entity on the same node.</summary>
    public Entity owner
    {
        get => field ??= Node.Get<Entity>();
        set;
    }

    /// <summary>Creates the template at a resource path, at the world's origin.</summary>
    public static Node loadAndCreate(string res) => Template.Load(res).Create().At(0, 0).Scaled(1);

    public virtual void init() { }

    public virtual SkillBase add(Type skillType)
    {
        var skill = SkillBase.create(skillType);
        skill.init(owner);
        list.Add(skill);
        return skill;
    }

    /// <summary>Whether no skill is in use.</summary>
    public bool canUse() => list.TrueForAll(static skill => skill.finished);

    public bool has(Type skillType) => list.Exists(skill => skill.GetType() == skillType);

    /// <summary>Starts every cooldown anew.</summary>
    public void resume() => list.ForEach(static skill => skill.resetCD());

    public override void UpdateSelf(float deltaTime)
    {
        if (GameManager.Instance.pause)
            return;
        foreach (var skill in list)
        {
            skill.Update(deltaTime);
            if (skill.canUse())
                curSkill = skill;
        }
        curSkill?.use();
        curSkill = null;
    }

    protected override void Started()
    {
        base.Started();
        init();
    }
}
