namespace Marrowgale.Game.Tests;

/// <summary>What tests do again and again on the battle's screens.</summary>
static class BattlePlay
{
    public const int Diamonds = 100;

    /// <summary>The ways in which a request ends without a usable answer.</summary>
    public static TheoryData<Fault> Failures => [Fault.DropRequest, Fault.DropReply, Fault.Garble];

    /// <summary>Stage 1-1, entered by an account that is past the tutorial.</summary>
    public static RiggedRun Enter(int diamonds = Diamonds) =>
        new RiggedRun(
            LobbyPlay.Open(account => (account.Diamond, account.Tutorial) = (diamonds, TutorialStep.Finish))
        ).Enter();

    public static void Queue(UIEnum screen) => Events.Raise(GameEvent.AddUIOpenList, screen);

    public static void GiveUpFromPause(this RiggedRun run)
    {
        run.Game.Tap(run.PauseButton);
        run.Await<PauseUI>();
        run.Game.Tap("Give up");
    }

    /// <summary>Expects the settle screen with a verdict, and that it leads to a lobby with nothing of the run left.</summary>
    public static void Settle(this RiggedRun run, bool won)
    {
        var screen = run.Await<SettleUI>();
        Assert.Equal(won ? "battle_ui/victory" : "battle_ui/defeat", screen.titleIcon.Picture!.File);
        Assert.True(GameManager.Instance.pause);

        run.Game.Tap("Confirm");
        run.Game.AwaitReplies();
        run.Game.Run(1.5f);
        Assert.Null(run.Screen);
        Assert.Null(Player.Instance);
        Assert.False(GameUI.Instance!.IsRunning);
        Assert.False(GameManager.Instance.pause);
        Assert.Contains("Start", run.Game.VisibleTexts);
    }

    public static void AssertPlaying(this RiggedRun run)
    {
        Assert.Null(run.Screen);
        Assert.False(GameManager.Instance.pause);
    }

    public static bool ShowsToast(this RiggedRun run) => run.Game.Shows<ToastUI>();
}
