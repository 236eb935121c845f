namespace Marrowgale.Game;

/// <summary>A card that offers a passive item, or its next level.</summary>
public sealed class BoxGrid : ChoiceCard<PlayerAssistInfo>
{
    public override void click()
    {
        Events.Raise(GameEvent.CloseBoxUI);
        Player.Current.TriggerEvent(EntityEvent.AddPassiveness, (object)info!.id);
    }

    protected override void Describe(PlayerAssistInfo row) =>
        Show(
            row.name,
            row.desc,
            SpriteManager.Instance.getPassivenessIconById(row.id),
            row.level,
            row.maxLevel
        );
}
