/*
 * Pins down the order in which battle screens open and when the game is paused for them. Requests
 * go into a queue, which shows one screen at a time and lets the game run briefly between two. A
 * lost run jumps ahead and discards what is waiting, and the entering screen holds everything back
 * until it is gone.
 */
namespace Marrowgale.Game.Tests;

public sealed class QueueTests
{
    [Fact]
    public void Screens_open_one_at_a_time_in_order_with_a_gap()
    {
        using var run = BattlePlay.Enter();
        run.GainLevels(2);
        BattlePlay.Queue(UIEnum.Box);

        foreach (var expected in new[] { typeof(UpgradeUI), typeof(UpgradeUI), typeof(BoxUI) })
        {
            Assert.IsType(expected, run.Screen);
            Assert.True(GameManager.Instance.pause);
            run.TakeCard();
            // 0.15 seconds after a choice the game must still be running with no screen up. A
            // further 0.1 brings the next one, so the gap lies between 0.15 and 0.25 seconds.
            run.Game.Run(0.15f);
            run.AssertPlaying();
            run.Game.Run(0.1f);
        }
        run.AssertPlaying();
    }

    [Fact]
    public void A_lost_run_goes_first_settles_once_and_nothing_queued_outlives_it()
    {
        using var run = BattlePlay.Enter();
        run.GainLevels(2);
        run.Hero.forceFinish();
        Assert.IsType<SettleUI>(run.Screen);
        run.Game.AwaitReplies();

        // Each kind of screen is requested while the settlement is up, including a second
        // settlement, which must not send another request.
        foreach (var late in Enum.GetValues<UIEnum>())
            BattlePlay.Queue(late);
        run.Settle(won: false);
        BattlePlay.Queue(UIEnum.Resurgence);
        Assert.Null(run.Screen);
        Assert.Equal(1, run.Game.Network.Count("/settle"));

        run.Enter().Game.Run(0.5f);
        run.AssertPlaying();
    }

    [Fact]
    public void Nothing_opens_or_unpauses_under_the_entering_screen()
    {
        using var run = new RiggedRun(LobbyPlay.Open());
        run.Game.Tap("Start");
        // The hero already exists here while the entering screen still covers the field, which is
        // the moment when a level-up could slip in.
        run.Game.RunUntil(() => Player.Instance is not null);
        run.GainLevels();
        run.Game.Tap(run.PauseButton);

        Assert.True(run.Game.Shows<EnterGameLoadingUI>());
        Assert.Null(run.Screen);
        Assert.True(GameManager.Instance.pause);
        // The level-up was held back, not lost: it opens once the entering screen has gone.
        run.Await<UpgradeUI>();
    }

    [Theory]
    [InlineData(UIEnum.Pause)]
    [InlineData(UIEnum.UpGrade)]
    [InlineData(UIEnum.Box)]
    [InlineData(UIEnum.BossAward)]
    [InlineData(UIEnum.Resurgence)]
    public void The_pause_button_is_out_of_reach_under_a_screen(UIEnum kind)
    {
        using var run = BattlePlay.Enter();
        BattlePlay.Queue(kind);
        run.Game.Run(0.6f);
        var screen = run.Screen;
        run.Game.Tap(run.PauseButton);

        Assert.NotNull(screen);
        Assert.Same(screen, run.Screen);
        Assert.True(GameManager.Instance.pause);
    }

    [Fact]
    public void A_level_gained_by_a_fallen_hero_does_not_hold_up_the_revive()
    {
        using var run = BattlePlay.Enter();
        run.Die();
        run.Game.Tap(run.PauseButton);
        // The hero has fallen but the revive screen is not up yet. In between, the pause button
        // does nothing.
        run.AssertPlaying();

        run.GainLevels();
        run.Game.Run(2);
        // The level-up gained meanwhile is shown first, and the revive offer must still follow
        // once its card is taken.
        run.TakeCard();
        run.Await<ResurgenceUI>();
    }
}
