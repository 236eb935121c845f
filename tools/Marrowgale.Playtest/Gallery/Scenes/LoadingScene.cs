namespace Marrowgale.Playtest;

/// <summary>The title, error and entering screens, the lobby that the title gives way to, and the advertisement cards.</summary>
sealed class LoadingScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var game = studio.Start();
        game.Network.Fail("/themeLevelAward");
        game.Run(1);
        studio.Snap("error");
        game.Tap("Try Again");
        // As when a report that the last launch left is credited: its toast waits for the lobby.
        Events.ShowToast(ToastType.SettleSaved);
        game.Run(1.5f);
        studio.Snap("title");
        game.AwaitLobby();
        game.Run(1.2f);
        studio.Snap("lobby-rewards-saved");
        game.Run(1.1f);

        foreach (string card in new[] { "first", "second" })
        {
            AdManager.PayWithAd();
            game.Run(1);
            studio.Snap($"advertisement-{card}");
            game.AwaitReplies();
        }

        foreach (var theme in new[] { ThemeId.KuWeiSenLin, ThemeId.ShenMiKuangMai })
        {
            (GameInfo.Instance.enterThemeId, GameInfo.Instance.enterLevel) = (theme, 3);
            Events.Raise(GameEvent.OpenEntergameLoadingUI);
            game.Run(2.6f);
            studio.Snap($"entering-{(int)theme}");
        }
    }
}
