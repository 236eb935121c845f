namespace Marrowgale.Game;

/// <summary>Runs a monster's skills in strict turns. Only the skill in turn cools down, and only between uses.</summary>
public sealed class MonsterSkillManager : SkillManager
{
    /// <summary>The skill whose turn it is.</summary>
    public int curIndex;

    public override void init() => addDefault();

    public void addDefault()
    {
        foreach (var skill in ((Monster)owner).info.skills)
            add(skill);
        curIndex = 0;
    }

    public bool isAllFinish() => canUse();

    public void nextIndex() => curIndex = curIndex + 1 < list.Count ? curIndex + 1 : 0;

    public override void UpdateSelf(float deltaTime)
    {
        if (list.Count == 0)
            return;
        var next = (MonsterSkillBase)list[curIndex];
        if (isAllFinish())
        {
            curSkill = null;
            next.Update(deltaTime);
            next.Foreshadow();
        }
        curSkill?.Update(deltaTime);
        if (!next.canUse())
            return;
        curSkill = next;
        next.use();
        nextIndex();
    }
}
