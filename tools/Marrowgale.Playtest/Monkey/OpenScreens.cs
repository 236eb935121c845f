namespace Marrowgale.Playtest;

/// <summary>Which screens and dialogs of one launch are open, as of the last <see cref="Update"/>.</summary>
sealed class OpenScreens(HeadlessGame game)
{
    readonly List<Listener> open = [];
    List<Listener> all = [];

    public IReadOnlyList<Listener> Open => open;

    /// <summary>Those that came up in the last frame.</summary>
    public List<Listener> Opened { get; } = [];

    /// <summary>Counts up whenever a screen opens or closes.</summary>
    public int Changes { get; private set; }

    public bool RunExists => !Has<LoadingUI>() && GameManager.Instance.curGameContent is not null;

    /// <summary>The battle goes on, with nothing over it.</summary>
    public bool InBattle =>
        all.Count > 0
        && RunExists
        && Player.Instance is not null
        && !GameManager.Instance.pause
        && !game.Worlds.HasOverlay;

    public bool Has<T>() => open.Exists(static screen => screen is T);

    public void Update()
    {
        // The lobby is built behind the title, and all its screens are shown until they have started.
        bool behindTitle = all.Count == 0 || Has<LoadingUI>();
        if (behindTitle)
            all = game.All<Listener>().FindAll(IsScreen);
        Opened.Clear();
        Changes += open.RemoveAll(static screen => !screen.IsRunning);
        foreach (var screen in all)
        {
            if (
                screen.IsRunning
                && !open.Contains(screen)
                && (!behindTitle || screen is LoadingUI or LoadingErrorUI)
            )
                Opened.Add(screen);
        }
        open.AddRange(Opened);
        Changes += Opened.Count;
    }

    public override string ToString() => string.Join(" + ", open.Select(screen => screen.GetType().Name));

    static bool IsScreen(Listener listener) => listener is UIScreen or LoadingBarScreen or LevelUI or StartUI;
}
