/*
 * Builds a card for each row of AchievementConfig.list once, then keeps exactly one choice among
 * them. A tapped card raises AchievementUIChooseAchievement, which comes back here to setChoose
 * and on to every card. Cards keep the state they were drawn in until they are drawn again, as
 * updateAllShow does.
 */
namespace Marrowgale.Game;

/// <summary>The list of all achievements, drawn as they stood when it was first opened.</summary>
public sealed class AchievementUI()
    : CollectionPage(GameEvent.OpenAchievementUI, GameEvent.CloseAchievementUI)
{
    public required Template achievementGridTemplate;
    public required Text unlockAmountText;
    public required NormalScrollControl normalScrollControl;
    public readonly List<AchievementGrid> gridList = [];
    public AchievementID choosedId;

    public override void open(object? _)
    {
        base.open(_);
        normalScrollControl.resetView();
    }

    /// <summary>
    /// The form that Hear needs, as events carry their payload as an object.
    /// </summary>
    public void setChoose(object? id) => setChoose((AchievementID)id!);

    public void setChoose(AchievementID id)
    {
        choosedId = id;
        foreach (var cell in gridList)
            cell.setSelect(cell.id == id);
    }

    public void updateUnlockAmountText() =>
        unlockAmountText.Value = GameInfo.Instance.achievementManager.unlockAchievementList.Count.OutOf(
            AchievementConfig.list.Count
        );

    /// <summary>
    /// init drops each card's selection, so the choice must be restored after the loop, from
    /// choosedId.
    /// </summary>
    public void updateAllShow()
    {
        foreach (var cell in gridList)
            cell.init(cell.id);
        setChoose(choosedId);
        updateUnlockAmountText();
    }

    /// <summary>
    /// The flag makes later calls do nothing; without it, each would add a second set of cards.
    /// </summary>
    protected override void initShow()
    {
        if (initShowed)
            return;
        initShowed = true;
        foreach (var row in AchievementConfig.list)
        {
            gridList.Add(achievementGridTemplate.Create<AchievementGrid>(content));
            gridList[^1].init(row.id);
        }
        // With an empty table there is no card to choose, and choosedId keeps its default.
        if (gridList is [var first, ..])
            setChoose(first.id);
        updateUnlockAmountText();
    }

    protected override void onEvent()
    {
        base.onEvent();
        Hear(GameEvent.AchievementUIChooseAchievement, setChoose);
    }
}
