namespace Marrowgale.Game;

/// <summary>A card that offers a skill, or its next level.</summary>
public sealed class UpgradeGrid : ChoiceCard<PlayerSkillInfo>
{
    /// <summary>The frames and glitter that set a super skill apart.</summary>
    public List<Node> SuperTrim { get; } = [];

    public override void click()
    {
        Events.Raise(GameEvent.CloseUpgradeUI);
        Player.Current.TriggerEvent(EntityEvent.AddSkill, (object)info!.id);
    }

    protected override void Describe(PlayerSkillInfo row)
    {
        Show(row.name, row.desc, SpriteManager.Instance.getSkillIconById(row.id), row.level, row.maxLevel);
        SuperTrim.ForEach(trim => trim.Active = row.isSuperSkill);
    }
}
