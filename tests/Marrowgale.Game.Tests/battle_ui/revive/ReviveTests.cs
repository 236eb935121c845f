/*
 * Follows a fallen hero through the revive screen, with its free offer, its paid offer and its
 * countdown. Fallen brings a run to that screen with a chosen number of diamonds. From there a
 * test either gets the hero back on his feet or lets the run be settled as lost. The server's
 * faults and refusals are set up before the tap that meets them.
 */
namespace Marrowgale.Game.Tests;

public sealed class ReviveTests
{
    [Theory]
    [InlineData("Half health", 0.5f, false)]
    [InlineData("Full health", 1f, true)]
    public void The_hero_rises_once_and_the_next_death_loses_the_run(string offer, float health, bool paid)
    {
        using var run = Fallen();
        run.Game.Tap(offer);
        run.Game.AwaitReplies();
        run.AssertPlaying();
        // Health is rounded up, so half of 801 would be 401.
        Assert.Equal(MathF.Ceiling(run.Hero.maxHp * health), run.Hero.hp);
        Assert.Equal(
            BattlePlay.Diamonds - (paid ? GameInfo.Instance.resurgencedCost : 0),
            run.Game.ServerAccount.Diamond
        );

        // The second death leads straight to the settlement, with no further offer.
        run.Die();
        run.Settle(won: false);
        Assert.Equal(0, run.Game.ServerAccount.ThemeLevel);
    }

    [Fact]
    public void Offers_that_cannot_be_paid_say_so_and_the_countdown_ends_the_run()
    {
        using var run = Fallen(diamonds: 0);
        run.Game.Ads.IsAvailable = false;
        run.Game.Tap("Half health");
        run.Game.Run(0.3f);
        Assert.Contains("open ad fail.", run.Game.VisibleTexts);
        run.Game.Tap("Full health");
        run.Game.Run(0.3f);
        Assert.Contains("diamond not enough.", run.Game.VisibleTexts);
        // Both offers were turned down on the client, so the server was never asked.
        Assert.Equal(0, run.Game.Network.Count("/resurgenced"));

        // Together with the two waits of 0.3 this makes 9 seconds of a countdown from 10, which
        // leaves 1. Failed offers do not stop the clock.
        run.Game.Run(8.4f);
        Assert.Equal("1", run.Game.The<ResurgenceUI>().timeText.Value);
        run.Settle(won: false);
    }

    [Fact]
    public void A_revive_bought_in_the_last_second_waits_for_a_slow_server()
    {
        using var run = Fallen();
        var screen = run.Game.The<ResurgenceUI>();
        run.Game.Network.Fail("/resurgenced", Fault.Delay);
        run.Game.RunUntil(() => screen.timeText.Value == "1", timeout: 12);
        run.Game.Tap("Full health");
        // Giving up while the purchase is under way must not end the run, or the player would pay
        // for a revive and lose it.
        run.Game.Tap(screen.backBtn);
        run.Game.AwaitReplies();

        run.AssertPlaying();
        Assert.Equal(run.Hero.maxHp, run.Hero.hp);
    }

    [Fact]
    public void After_a_refused_revive_the_countdown_and_giving_up_go_on()
    {
        using var run = Fallen();
        // The client still believes it has diamonds, so the request goes out and the server
        // refuses it.
        run.Game.EditAccount(account => account.Diamond = 0);
        run.Game.Tap("Full health");
        run.Game.RunUntil(run.ShowsToast, timeout: 60);
        run.Game.Run(1);

        // The countdown stands still while the request is pending. However long the refusal took,
        // one second after it the screen shows 9.
        Assert.Equal("9", run.Game.The<ResurgenceUI>().timeText.Value);
        run.Game.Tap("Give up");
        run.Settle(won: false);
    }

    static RiggedRun Fallen(int diamonds = BattlePlay.Diamonds)
    {
        var run = BattlePlay.Enter(diamonds);
        run.Die();
        run.Await<ResurgenceUI>();
        return run;
    }
}
