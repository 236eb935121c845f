namespace Marrowgale.Playtest;

/// <summary>The title, error and entering screens, and the advertisement cards.</summary>
sealed class LoadingScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var game = studio.Start();
        game.Network.Fail("/themeLevelAward");
        game.Run(1);
        studio.Snap("error");
        game.Tap("Try Again");
        game.Run(1.5f);
        studio.Snap("title");
        game.AwaitLobby();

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
