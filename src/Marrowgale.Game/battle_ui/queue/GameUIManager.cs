namespace Marrowgale.Game;

/// <summary>Shows the battle screens one at a time, in the order in which they were asked for.</summary>
public sealed class GameUIManager : Listener
{
    /// <summary>Seconds from one screen to the next.</summary>
    public const float Gap = 0.2f;

    static readonly PerWorld<List<Node>> screens = new(() => []);

    readonly List<UIEnum> list = [];

    /// <summary>From a run's start until its settle screen opens. A late death or chest finds the queue shut.</summary>
    bool takesEntries;

    /// <summary>Nothing opens while one of these is shown.</summary>
    public static List<Node> uiScreenList => screens.Value;

    public static void AddUIScreen(Node screen) => uiScreenList.AddOnce(screen);

    /// <param name="entry">A <see cref="UIEnum"/>. A lost run goes before everything else.</param>
    public void push(object? entry)
    {
        if (!takesEntries)
            return;

        var kind = (UIEnum)entry!;
        if (kind == UIEnum.Fail)
        {
            forceAllUI();
            clear();
        }
        list.Add(kind);
        showNext(null);
    }

    public void delayShowNext(object? _) => DelayToInvoke.Instance.Delay(() => showNext(null), Gap);

    public void showNext(object? _)
    {
        if (list.Count > 0 && canShowNext())
            open();
    }

    public bool canShowNext() => !uiScreenList.Exists(static screen => screen.Active);

    public void open()
    {
        var kind = pop();
        Log.Debug($"显示队列中的UI{kind}，  剩余显示 {list.Count}");
        if (kind is UIEnum.Fail or UIEnum.Success)
        {
            clear();
            takesEntries = false;
            Events.Raise(
                GameEvent.OpenSettleUI,
                kind == UIEnum.Fail ? SettleUIStatus.Fail : SettleUIStatus.Success
            );
        }
        else if (OpenEventOf(kind) is { } key)
            Events.Raise(key);
    }

    public UIEnum pop() => list.Count > 0 ? list.TakeFirst() : UIEnum.Non;

    public void clear() => list.Clear();

    /// <summary>Hides every screen without its closing steps, so the game stays paused.</summary>
    public void forceAllUI() => uiScreenList.ForEach(static screen => screen.Active = false);

    protected override void onEvent()
    {
        Hear(GameEvent.AddUIOpenList, push);
        Hear(GameEvent.OpenUIInList, delayShowNext);
        Hear(GameEvent.StartGame, _ => takesEntries = true);
    }

    static GameEvent? OpenEventOf(UIEnum kind) =>
        kind switch
        {
            UIEnum.Pause => GameEvent.OpenPauseUI,
            UIEnum.UpGrade => GameEvent.OpenUpgradeUI,
            UIEnum.Box => GameEvent.OpenBoxUI,
            UIEnum.BossAward => GameEvent.OpenBossAwardUI,
            UIEnum.Resurgence => GameEvent.OpenResurgenceUI,
            _ => null,
        };
}
