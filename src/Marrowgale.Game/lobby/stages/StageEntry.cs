namespace Marrowgale.Game;

/// <summary>The way from the lobby into a run, and back if the run cannot begin.</summary>
static class StageEntry
{
    /// <summary>When a start began to wait for the server's record, while it waits.</summary>
    static readonly PerWorld<double?> askedAt = new(() => null);

    /// <summary>How long a start has waited for the server's record; null if none waits.</summary>
    public static double? Waited => Time.Now - askedAt.Value;

    /// <param name="screen">The screen of the start button, from which the stage is entered only while it shows.</param>
    public static void Begin(Component screen, ThemeId theme, int level)
    {
        Events.PlaySound(SoundEffectConfig.click);
        if (askedAt.Value is not null)
            return;
        var account = GameInfo.Instance;
        if (account.energy >= account.enterGameNeedEnergy)
        {
            Enter(theme, level);
            return;
        }

        // Energy comes back with time, which only the server counts, so the copy may show too little.
        askedAt.Value = Time.Now;
        // Without an answer it goes by the copy, rather than hold the button for as long as the server is away.
        Server.Instance.Refresh(
            new(screen, () => Decide(screen, theme, level)),
            unanswered: () => Decide(screen, theme, level)
        );
    }

    static void Decide(Component screen, ThemeId theme, int level)
    {
        if (askedAt.Value is null)
            return;
        askedAt.Value = null;
        // Meanwhile the player may have gone to another tab, or opened a dialog over this one, such as the stage
        // awards or a tip, which would then stay over the run or the energy offer.
        if (!screen.Node.IsLive || !StartUI.LobbyIsShown || LobbyDialogs.AnyOpen)
            return;
        var account = GameInfo.Instance;
        if (account.energy >= account.enterGameNeedEnergy)
            Enter(theme, level);
        else
            Events.Raise(GameEvent.OpenEnergyTipUI, true);
    }

    static void Enter(ThemeId theme, int level)
    {
        // Known before the request, so that no energy is spent on a stage that cannot be built.
        if (LevelConfig.getInfo(theme, level) is null)
        {
            Events.ShowToast(ToastType.EnterGameFail);
            return;
        }

        var account = GameInfo.Instance;
        Events.Raise(GameEvent.CloseLevelUI);
        Events.Raise(GameEvent.CloseStartUI);
        Events.Raise(GameEvent.CloseMainUIButton);
        (account.enterThemeId, account.enterLevel) = (theme, level);
        Events.Raise(GameEvent.OpenEntergameLoadingUI);
        Server.Instance.enterGame(Entered, ReturnToLobby);
    }

    static void Entered()
    {
        StartUI.Instance.enterGame();
        Events.Raise(GameEvent.CloseChooseLevelUI);
    }

    static void ReturnToLobby()
    {
        Events.Raise(GameEvent.CloseEntergameLoadingUI);
        Events.Raise(GameEvent.CloseChooseLevelUI);
        Events.Raise(GameEvent.OpenStartUI);
        Events.Raise(GameEvent.OpenMainUIButton);
        Server.ToastFailure(ToastType.EnterGameFail);
    }
}
