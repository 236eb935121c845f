/*
 * Keeps the run's display up to date by listening to events: each handler redraws one part from
 * the hero's state or the event's argument. StartGame shows the screen and GameOver hides it.
 * Starting publishes the instance, through which BoxTips finds the node for its pointers.
 */
namespace Marrowgale.Game;

/// <summary>What stays on screen during a run: the hero's skills and items, the kills and the gold.</summary>
public sealed class GameUI : UIScreen
{
    public required List<SkillGrid> skillGridList;
    public required List<PassivenessGrid> passivenessGridList;
    public required Text killMonsterAmountText;
    public required Text goldAmountText;

    /// <summary>Holds the pointers of <see cref="BoxTips"/>.</summary>
    public required Node PointerContent;

    /// <summary>
    /// Null while no instance is published, so callers have to allow for that.
    /// </summary>
    public static GameUI? Instance => Sole<GameUI>.OrNull;

    public void init() { }

    /// <summary>
    /// Empties each slot by giving it null. The two texts are reset separately, by resetShow.
    /// </summary>
    public void resetGrid()
    {
        skillGridList.ForEach(static slot => slot.init(null));
        passivenessGridList.ForEach(static slot => slot.init(null));
    }

    public void resetShow() => killMonsterAmountText.Value = goldAmountText.Value = "0";

    /// <summary>
    /// Ignores the argument and redraws the whole row from what is owned, so a missed event is made
    /// good by the next.
    /// </summary>
    public void updateSkill(object? _) => SkillGrid.ShowOwned(skillGridList);

    public void updatePassiveness(object? _) => PassivenessGrid.ShowOwned(passivenessGridList);

    /// <summary>
    /// Expects the total as a boxed int, not the increase, since it replaces the text.
    /// </summary>
    public void updateKillText(object? kills) => killMonsterAmountText.Value = ((int)kills!).Text();

    public void updateGoldText(object? gold) => goldAmountText.Value = ((int)gold!).Text();

    protected override void onEvent()
    {
        Hear(GameEvent.AddSkill, updateSkill);
        Hear(GameEvent.AddPassiveness, updatePassiveness);
        Hear(GameEvent.UpdateKillMonster, updateKillText);
        Hear(GameEvent.UpdateGold, updateGoldText);
        Hear(GameEvent.StartGame, _ => show());
        Hear(GameEvent.GameOver, _ => hide());
    }

    protected override void Started()
    {
        // Published before the base class starts, so the instance can already be found during that
        // step.
        Sole<GameUI>.Publish(this);
        base.Started();
    }
}
