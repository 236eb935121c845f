namespace Marrowgale.Game;

/// <summary>The end of every run: it shows the outcome, reports it to the server, and leads back to the lobby.</summary>
public sealed class SettleUI() : BattleScreen(GameEvent.OpenSettleUI, GameEvent.CloseSettleUI)
{
    public const float expBarWidth = 318;

    public required Image titleIcon;

    /// <summary>The crest of a won run, then that of a lost one.</summary>
    public required List<Picture> titleSpList;

    /// <summary>The scene above the panel after a won run, and that after a lost one.</summary>
    public required Node Fanfare,
        Lament;

    public required Text levelText;
    public required Node expBar;
    public required LootList Loot;

    /// <summary>Whether the server has the run's rewards yet.</summary>
    public required Text saveText;

    public const string WaitingWords = "The rewards wait to be saved. " + LongWait.Moment;

    /// <summary>What <see cref="WaitingWords"/> become once the report has waited long.</summary>
    public const string LongWaitingWords = "Waiting for the server to save the rewards...";

    ReportStatus shownReport = (ReportStatus)(-1);

    /// <summary>Tears the run down and brings the lobby back.</summary>
    public static void endGame()
    {
        Events.PlaySound(SoundEffectConfig.click);
        StartUI.Instance.show();
        GameManager.Instance.destroyCurGame();
        Events.Raise(GameEvent.OpenStartUI);
        Events.Raise(GameEvent.OpenMainUIButton);
        Events.Raise(GameEvent.OpenUIInList);
    }

    /// <param name="argument">A <see cref="SettleUIStatus"/>.</param>
    public override void open(object? argument)
    {
        Events.Raise(GameEvent.StopBGM, SoundEffectConfig.gameBGM);
        GameManager.Instance.setPause(true);
        show();

        // The server is told that a cleared stage is cleared, even if the hero fell or left before the boss's chest.
        init(GameInfo.Instance.throughLevel ? SettleUIStatus.Success : (SettleUIStatus)argument!);
        Events.Raise(GameEvent.GameOver);
        Server.Instance.settle(Run.monsterAward, Run.gold);
    }

    /// <summary>The report may wait for minutes, and the screen says so until the server has answered.</summary>
    protected override void Frame()
    {
        var server = Sole<Server>.OrNull;
        var status = server?.LastReport ?? ReportStatus.None;
        bool kept = server?.ReportIsKept ?? true;
        if ((status, kept) == (shownReport, shownKept))
            return;
        (shownReport, shownKept) = (status, kept);
        (saveText.Value, saveText.Color) = SavingWords(status, kept);
    }

    bool shownKept = true;

    /// <summary>What the player is told of the report, and in what colour.</summary>
    /// <param name="kept">Whether the report would outlive the game, were it closed now.</param>
    public static (string, Color) SavingWords(ReportStatus status, bool kept) =>
        status switch
        {
            ReportStatus.Sending => ("Saving the rewards...", Color.Named("parchment4")),
            ReportStatus.Waiting when !kept => (
                "The rewards wait to be saved. Keep the game open.",
                Color.Named("gold4")
            ),
            ReportStatus.Waiting => (WaitingWords, Color.Named("gold4")),
            ReportStatus.Saved => ("The rewards are saved.", Color.Named("green4")),
            ReportStatus.Refused => ("The rewards could not be saved.", Color.Named("red4")),
            ReportStatus.Unknown => ("The rewards may or may not be saved.", Color.Named("gold4")),
            _ => ("", Color.Named("parchment4")),
        };

    public override void close(object? _)
    {
        base.close(null);
        var step = GameInfo.Instance.tutorialManager.step;
        if (step == TutorialStep.ControlRocker)
            Events.Raise(GameEvent.OpenTutorialUnlockTipUI, TutorialUnlockTipType.Talent);
        else if (step == TutorialStep.UnlockTalent)
            Events.Raise(GameEvent.OpenTutorialUnlockTipUI, TutorialUnlockTipType.Equip);
    }

    public void clickConfirm()
    {
        close(null);
        endGame();
    }

    public void clickBack() => clickConfirm();

    public void init(SettleUIStatus status)
    {
        bool lost = status == SettleUIStatus.Fail;
        titleIcon.Picture = titleSpList[lost ? 1 : 0];
        (Fanfare.Active, Lament.Active) = (!lost, lost);
        levelText.Value = Run.level.Text();

        // With every skill at its top, experience piles up beyond the level's need.
        float share = MathF.Min(1, (float)Run.exp / PlayerExpConfig.getExpInfoByLevel(Run.level));
        expBar.LocalPosition = new(expBarWidth * share - expBarWidth, 0);

        Loot.clearAllGrid();
        Loot.Add(Run.monsterAward.gold + Run.gold, Run.monsterAward);
    }
}
