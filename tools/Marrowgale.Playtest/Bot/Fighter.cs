namespace Marrowgale.Playtest;

/// <summary>
/// Plays one run by pointer, from the lobby's start button back to the lobby. It takes what an advertisement pays
/// for, the revive and the doubled loot, and spends no diamonds.
/// </summary>
/// <param name="still">Picks cards, but neither dodges nor collects.</param>
public sealed class Fighter(HeadlessGame game, int seed, bool still = false)
{
    /// <summary>Seconds of battle after which a run counts as stuck.</summary>
    const float Patience = 30 * 60;

    const float ReadingSeconds = 1.5f;

    readonly Pilot pilot = new(game, seed, still);
    readonly Random whim = new(seed);
    readonly List<BattleScreen> screens = game.All<BattleScreen>();

    /// <summary>The battle screen that is open, if any.</summary>
    public BattleScreen? Shown => screens.Find(screen => screen.IsRunning);

    /// <summary>Plays the stage that the stage tab offers.</summary>
    public RunReport Play()
    {
        Enter();
        return Finish();
    }

    /// <summary>Taps the start button, and waits for the battle to begin.</summary>
    public void Enter()
    {
        game.Tap("Start");
        AwaitBattle();
    }

    /// <summary>Plays a cleared stage of the theme that the stage map opens on.</summary>
    public RunReport Replay(Stage stage)
    {
        game.TapAndAwait("Stages");
        var map = game.The<ChooseLevelUI>();
        game.ScrollAndTap(map.scrollRect, () => map.list[stage.Level - 1].btn);
        game.TapWhenReady($"Start {stage}");
        AwaitBattle();
        return Finish();
    }

    /// <summary>Plays on until a condition holds or the run is settled, and lets go of the joystick.</summary>
    public void FightUntil(Func<bool> condition)
    {
        while (!condition() && Shown is not SettleUI)
        {
            if (LevelTimeManager.Instance.time > Patience)
                throw new TimeoutException(
                    $"The run is stuck in wave {GameInfo.Instance.curThemeLevelMonsterTime}, with the hero at {Player.Current.Node.Position}."
                );
            if (Shown is { } screen)
                Answer(screen);
            else
                pilot.Steer(() => Shown is not null || condition());
        }
        pilot.LetGo();
    }

    /// <summary>Plays the rest of the run, and leaves the settle screen.</summary>
    public RunReport Finish()
    {
        var log = new RunLog();
        FightUntil(() =>
        {
            log.Observe();
            return false;
        });
        var report = log.Report((SettleUI)Shown!);
        game.AwaitReplies();
        game.TapWhenReady("Confirm");
        game.Run(0.5f);
        return report;
    }

    void AwaitBattle() =>
        game.RunUntil(() => Player.Instance is not null && !GameManager.Instance.pause, timeout: 30);

    void Answer(BattleScreen screen)
    {
        pilot.LetGo();
        // A hero who fell just before it opened takes the screen with him.
        if (game.TryRunUntil(() => !screen.IsRunning, ReadingSeconds))
            return;
        switch (screen)
        {
            case UpgradeUI offer:
                Pick(offer.gridList, (PlayerSkillInfo row) => CardSense.Of(row));
                break;
            case BoxUI offer:
                Pick(offer.gridList, (PlayerAssistInfo row) => CardSense.Of(row));
                break;
            case ResurgenceUI:
                game.TapWhenReady("Half health");
                break;
            case BossAwardUI:
                game.TapWhenReady("Double");
                game.AwaitReplies();
                game.TapWhenReady("Collect");
                break;
            default:
                throw new InvalidOperationException($"The bot did not ask for {screen.Node}.");
        }
        game.AwaitReplies();
    }

    void Pick<TRow>(IEnumerable<ChoiceCard<TRow>> cards, Func<TRow, float> worth)
        where TRow : class =>
        game.TapWhenReady(
            cards
                .Where(card => card.info is not null)
                .MaxBy(card => worth(card.info!) + whim.NextSingle())!
                .btn
        );
}
