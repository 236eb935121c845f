/*
 * Plays stages through a headless game with a seeded Fighter, checking that a seed repeats its run
 * and that a win outlasts a restart.
 */
namespace Marrowgale.Game.Tests;

public sealed class BotTests
{
    [Fact]
    public void One_seed_gives_the_same_run_twice_and_another_seed_does_not()
    {
        var first = Trace(seed: 7);

        Assert.Equal(first, Trace(seed: 7));
        Assert.NotEqual(first, Trace(seed: 8));

        static (string Report, Vector2 HalfWay) Trace(int seed)
        {
            using var game = HeadlessGame.StartInLobby(new() { Seed = seed });
            var fighter = new Fighter(game, seed);
            fighter.Enter();
            fighter.FightUntil(() => LevelTimeManager.Instance.time > 100);
            // Taken before Finish plays on, so that runs which part midway differ here even where
            // their final reports agree.
            var halfWay = Player.Current.Node.Position;
            return (fighter.Finish().ToString(), halfWay);
        }
    }

    [Fact]
    public void The_first_stage_is_won_by_pointer_and_after_a_restart_the_lobby_offers_the_second()
    {
        using var game = HeadlessGame.StartInLobby();
        Assert.Contains("1-1", game.VisibleTexts);

        Assert.True(new Fighter(game, seed: 1).Play().Won);

        using var relaunched = game.Restart();
        relaunched.AwaitLobby();
        Assert.Contains("1-2", relaunched.VisibleTexts);
    }
}
