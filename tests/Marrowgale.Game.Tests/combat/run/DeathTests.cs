/*
 * Checks what follows when the hero's hp reaches 0: which screens are queued, what a revive
 * restores, when the run is lost and what a run leaves behind. A test deals 5000 damage through
 * Field, lets game time pass, then reads Field.Queued and Run. The outcome of a death comes after
 * a delay, so the tests wait 1.1 seconds or more before they act on it or rule it out.
 */
namespace Marrowgale.Game.Tests;

public sealed class DeathTests : SandboxTest
{
    [Fact]
    public void No_heal_lifts_a_fallen_hero_so_one_death_is_handled_once()
    {
        Take(PlayerAssistId.HuoLiZhiZhong);
        Field.Hurt(5000);

        // The heal arrives at 0 hp and must not lift it. If it did, the next blow would count as a
        // second death and queue a second Resurgence.
        Events.Raise(GameEvent.PlayerAddHp, 30);
        Field.Hurt(5000);
        Game.Run(3);

        Assert.Equal(0, Run.hp);
        Assert.Equal([UIEnum.Resurgence], Field.Queued);
    }

    [Fact]
    public void A_revive_protects_for_a_while_and_the_next_death_loses_the_run_once()
    {
        Field.Hurt(5000);
        Events.Raise(GameEvent.GetGold, 20);
        // Read after the raise, yet the final count is 20 higher: the gold of a run is credited
        // when the run is lost. Exactly 20 also shows that forceFinish does not credit it again.
        int gold = GameInfo.Instance.gold;
        Game.Run(1.1f);
        Run.resurgenced(0.5f);
        var bubble = Hero.Node.Get<ResurgenceEffectManager>().display2.Node;

        // Two seconds after the revive the bubble still shields the hero, so the blow leaves the
        // 500 hp that the factor 0.5 gave.
        Game.Run(2);
        Field.Hurt(5000);
        Assert.Equal((500, true), (Run.hp, bubble.Active));

        Game.RunUntil(() => !bubble.Active, 3);
        Field.Hurt(5000);
        Game.Run(1.1f);
        // The run is already lost here. Neither call may queue another screen or raise hp from 0.
        Run.forceFinish();
        Run.resurgenced(1);

        Assert.Equal([UIEnum.Resurgence, UIEnum.Fail], Field.Queued);
        Assert.Equal((0, gold + 20), (Run.hp, GameInfo.Instance.gold));
    }

    [Fact]
    public void A_death_that_is_pending_when_the_run_ends_is_forgotten()
    {
        Field.Hurt(5000);
        Events.Raise(GameEvent.GameOver);
        // Long enough for the pending death to have queued its screen if the end of the run had
        // not dropped it.
        Game.Run(1.5f);
        Field.EndRun();

        Field.StartRun();
        Field.Hurt(5000);
        // The same with a destroyed run. A new one starts at once, so a leftover call would strike
        // a living hero.
        GameManager.Instance.destroyCurGame();
        Field.StartRun();
        Game.Run(1.5f);

        Assert.Empty(Field.Queued);
    }

    [Fact]
    public void The_unyielding_heart_revives_in_every_run_and_frees_its_place()
    {
        for (int run = 0; run < 2; run++)
        {
            Take(PlayerAssistId.BuQuZhiXin);
            Field.Hurt(5000);
            Game.Run(1.1f);

            // The item's revive gives 300 hp and is not counted in resurgencedAmount.
            Assert.Equal((300, 0), (Run.hp, Run.resurgencedAmount));
            Assert.Empty(Hero.assistManager.list);
            Assert.Null(Hero.animManager.display.ClipOn(1));
            Field.EndRun();
            Field.StartRun();
        }
        Assert.Empty(Field.Queued);
    }

    [Fact]
    public void Ten_runs_leave_no_node_listener_gem_or_delayed_call_behind()
    {
        Field.EndRun();
        // Read before the count, so that anything its first use creates belongs to the baseline.
        _ = DelayToInvoke.Instance;
        var before = Leftovers();

        for (int run = 0; run < 10; run++)
        {
            // Alternates between themes 1 and 2.
            Field.StartRun((ThemeId)(1 + run % 2));
            MonsterwaveManager.Instance!.Enabled = Hero.skillManager.Enabled = true;
            Take(PlayerAssistId.HuoLiZhiZhong);
            Field.Steer(1, 0);
            Game.Run(3);
            Field.Spawn(MonsterId.Monster1, 3, 3).Kill();
            MapItemManager.Instance!.list[0].boom();
            Field.Hurt(5000);
            // Proves that the kill left a gem, without which the comparison of gem counts would
            // show nothing.
            Assert.NotEmpty(ExpEntity.list);
            Field.EndRun();
            Game.Release();
        }
        // Gives calls still pending from the last death time to come due before the second count.
        Game.Run(1.1f);

        Assert.Equal(before, Leftovers());
        Assert.Equal(default, Rocker.Instance.curDir);
    }

    /// <summary>Hidden damage numbers belong to the scene, which keeps them for the next run.</summary>
    (int Nodes, int Listeners, int Gems, int Calls) Leftovers() =>
        (
            Count(Game.World.Root) - DamageText.pool.Sum(number => Count(number)),
            EventManager.Instance.ListenerCount,
            ExpEntity.list.Count,
            Game.World.PendingWork
        );

    static int Count(Node node) => 1 + node.Children.Sum(Count);
}
