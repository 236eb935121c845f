namespace Marrowgale.Game;

/// <summary>Covers the wait between entering a stage and its first frame, with the game paused.</summary>
public sealed class EnterGameLoadingUI : LoadingBarScreen
{
    public required Image ThemePicture;
    public required Text ThemeText;
    public required Text StageText;

    /// <summary>One for each theme.</summary>
    public required List<Picture> ThemePictures;

    /// <summary>Leads back to the lobby while the entry waits for the last run's report.</summary>
    public required Button BackButton;

    static bool RunExists => GameManager.Instance.curGameContent is not null;

    public void open(object? _)
    {
        Node.Active = true;
        GameManager.Instance.setPause(true);
        Rewind();
        ShowStage();
    }

    /// <summary>Also the way out when the stage could not be entered.</summary>
    public void close(object? _)
    {
        Node.Active = false;
        GameManager.Instance.setPause(false);
        Events.Raise(GameEvent.OpenUIInList);
        var tutorial = GameInfo.Instance.tutorialManager;
        if (RunExists && tutorial.step == TutorialStep.Non)
        {
            Events.Raise(GameEvent.OpenTutorialRockerTipUI);
            tutorial.setStep(TutorialStep.ControlRocker);
        }
    }

    protected override void Started()
    {
        base.Started();

        // The run is built beneath this screen, and none of its own screens may open there.
        GameUIManager.AddUIScreen(Node);
        Node.Active = false;
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenEntergameLoadingUI, open);
        Hear(GameEvent.CloseEntergameLoadingUI, close);
    }

    /// <summary>Gives up an entry that has not been sent; the lobby comes back as after any failed entry.</summary>
    public void clickBack()
    {
        Events.PlaySound(SoundEffectConfig.click);
        Server.Instance.WithdrawHeldEntry();
    }

    protected override void Progressed(float progress)
    {
        BackButton.Node.Active = Sole<Server>.OrNull?.EntryIsHeld ?? false;
        if (progress >= 1 && RunExists)
            close(null);
    }

    void ShowStage()
    {
        if (
            LevelConfig.getInfo(GameInfo.Instance.enterThemeId, GameInfo.Instance.enterLevel) is not { } stage
        )
            return;
        ThemePicture.Picture = ThemePictures.Of(stage.id);
        ThemeText.Value = stage.name;
        StageText.Value = $"Stage {StageNames.Number(stage.id, stage.level)}";
    }
}
