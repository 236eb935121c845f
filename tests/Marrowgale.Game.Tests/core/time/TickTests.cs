/*
 * Checks the fixed tick that drives UpdateSelf and the delays that run beside it. Walker counts
 * its ticks, which come 20 to the second of game time, that is every 0.05 s.
 */
namespace Marrowgale.Game.Tests;

public sealed class TickTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Start();
    readonly Walker walker = new Walker().OnNode();

    public TickTests() => game.Add(walker);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_long_frame_runs_one_tick_and_the_rest_is_worked_off_one_a_frame()
    {
        // 0.32 s holds six ticks, but a frame runs just one. The short frames below add 0.02 s in
        // all, not enough for a seventh, and work off the other five.
        game.World.Step(0.32f);
        Assert.Equal(1, walker.Ticks);

        for (int i = 0; i < 20; i++)
            game.World.Step(0.001f);
        Assert.Equal(6, walker.Ticks);
    }

    [Fact]
    public void A_pause_holds_the_tick_but_not_a_delay()
    {
        bool fired = false;
        game.Step();
        walker.Delay(() => fired = true, 1);

        GameManager.Instance.setPause(true);
        game.Run(2);
        // Two paused seconds bring no tick, yet the delay of one second has fired.
        Assert.Equal((0, true), (walker.Ticks, fired));

        GameManager.Instance.setPause(false);
        game.Run(1);
        Assert.Equal(20, walker.Ticks);
    }

    [Fact]
    public void Only_a_global_delay_outlives_the_component_that_asked_for_it()
    {
        List<string> fired = [];
        walker.Delay(() => fired.Add("own"), 1);
        DelayToInvoke.Instance.Delay(() => fired.Add("global"), 1);

        game.Run(0.5f);
        // Both delays are still half a second away. The one asked of walker goes with its node.
        walker.Node.Destroy();
        game.Run(1);

        Assert.Equal(["global"], fired);
    }

    sealed class Walker : GameBehaviour
    {
        public int Ticks { get; private set; }

        public override void UpdateSelf(float deltaTime) => Ticks++;
    }
}
