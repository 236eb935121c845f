namespace Marrowgale.Game;

/// <summary>The way from the lobby into a run, and back if the run cannot begin.</summary>
static class StageEntry
{
    public static void Begin(ThemeId theme, int level)
    {
        var account = GameInfo.Instance;
        Events.PlaySound(SoundEffectConfig.click);
        if (account.energy < account.enterGameNeedEnergy)
        {
            Events.Raise(GameEvent.OpenEnergyTipUI);
            return;
        }

        // Known before the request, so that no energy is spent on a stage that cannot be built.
        if (LevelConfig.getInfo(theme, level) is null)
        {
            Events.ShowToast(ToastType.EnterGameFail);
            return;
        }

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
        Events.ShowToast(ToastType.EnterGameFail);
    }
}
