/*
 * Keeps track of the chosen tab, lays out the bar around it and raises the events that open its
 * screen and close the rest. Taps, events and the delayed default choice all go through setChoose,
 * which highlights first and raises events after. On starting, the bar sets the locks and
 * highlights Battle at once, but opens its screen only after a short delay. Closing the bar
 * cancels that delayed call.
 */
namespace Marrowgale.Game;

/// <summary>The lobby's bottom bar, which opens one tab's screen and closes the others.</summary>
public sealed class MainUIButtonManager : Listener
{
    const float DefaultChoiceDelay = 0.5f;
    public const float TabWidth = 125;

    /// <summary>
    /// Ordered as LobbyTab numbers the tabs, since setChoose uses one index for both this table and
    /// the buttons.
    /// </summary>
    static readonly (GameEvent Open, GameEvent Close)[] screens =
    [
        (GameEvent.OpenBookUI, GameEvent.CloseBookUI),
        (GameEvent.OpenEquipUI, GameEvent.CloseEquipUI),
        (GameEvent.OpenLeveUI, GameEvent.CloseLevelUI),
        (GameEvent.OpenTalentUI, GameEvent.CloseTalentUI),
        (GameEvent.OpenStoreUI, GameEvent.CloseStoreUI),
    ];

    /// <summary>The buttons, by <see cref="LobbyTab"/>.</summary>
    public readonly List<MainButton> list = [];

    /// <summary>The plate under the chosen tab.</summary>
    public required Image moveBtnBg;

    bool inited;

    public static MainUIButtonManager instance => Sole<MainUIButtonManager>.Required;

    public int chooseIndex { get; private set; }

    /// <summary>Opens a tab whatever its lock.</summary>
    public void setChoose(int index)
    {
        // Highlight indexes the list directly, so numbers outside it are dropped here, as are
        // calls before init.
        if (!inited || index < 0 || index >= list.Count)
            return;

        Highlight(index);
        // Until the store's catalogue has loaded, its tab is highlighted but no event goes out, so
        // the screen opened before stays.
        if (index == LobbyTab.Store && !Server.Instance.loadStoreSuccess)
            return;
        for (int i = 0; i < screens.Length; i++)
            Events.Raise(i == index ? screens[i].Open : screens[i].Close);
    }

    protected override void Started()
    {
        Sole<MainUIButtonManager>.Publish(this);
        base.Started();
        init();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenMainUIButton, open);
        Hear(GameEvent.CloseMainUIButton, close);
        Hear(GameEvent.OpenMainUIChildUI, setChoose);
        Hear(GameEvent.TutorialChange, updateBtnLockState);
    }

    void init()
    {
        inited = true;
        updateBtnLockState(null);
        Highlight(LobbyTab.Stages);
        // Screens hide themselves when they start, so the opening event comes later than the
        // highlight.
        CallLater(setDefaulrChoose, DefaultChoiceDelay);
    }

    void setDefaulrChoose() => setChoose(LobbyTab.Stages);

    /// <summary>
    /// The event must carry a boxed int; null or another type throws.
    /// </summary>
    void setChoose(object? index) => setChoose((int)index!);

    void open(object? _)
    {
        Node.Active = true;
        setChoose(LobbyTab.Stages);
    }

    void close(object? _)
    {
        // A quick player can start a run before the default choice, which would open a tab over it.
        CancelCalls();
        Node.Active = false;
    }

    void Highlight(int index)
    {
        chooseIndex = index;
        foreach (var button in list)
            button.hideChoose();
        list[index].showChoose();
        updateBtnPos();
        // Comes after updateBtnPos, because the chosen looks copy the tabs' new x.
        foreach (var button in list)
            button.updateChoosePos();
    }

    void updateBtnPos()
    {
        // Tabs are packed from the left edge, the chosen one at double width. With tab 2 chosen,
        // it spans 250 to 500 from that edge, its centre is at 375, and tab 3 is centred at 562.5.
        float left = -Screen.Width / 2f;
        foreach (var button in list)
        {
            var node = button.Node;
            float width = button.index == chooseIndex ? 2 * TabWidth : TabWidth;
            node.Sized(width, node.Size.Y).At(left + width / 2, node.LocalPosition.Y);
            left += width;
        }
        moveBtnBg.Node.LocalPosition = list[chooseIndex].Node.LocalPosition;
    }

    void updateBtnLockState(object? _)
    {
        var step = GameInfo.Instance.tutorialManager.step;
        if (step > TutorialStep.Finish)
            return;
        list[LobbyTab.Codex].setLock(true);
        // Relies on the order of the tutorial steps: the tab opens at UnlockEquip and stays open
        // at later ones.
        list[LobbyTab.Equipment].setLock(step < TutorialStep.UnlockEquip);
        list[LobbyTab.Stages].setLock(false);
        list[LobbyTab.Talents].setLock(step < TutorialStep.UnlockTalent);
        list[LobbyTab.Store].setLock(false);
    }
}
