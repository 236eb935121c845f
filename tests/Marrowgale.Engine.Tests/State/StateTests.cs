/*
 * Checks that a new world resets per-world values and the course of Chance, and how debug lines
 * and floats become text.
 */
namespace Marrowgale.Engine.Tests;

public sealed class StateTests
{
    // Makes a world the current one.
    public StateTests() => _ = new TestWorld();

    [Fact]
    public void A_new_world_starts_with_fresh_state_and_the_same_chance()
    {
        // The factory gives 7 and the initialiser overwrites it with 1, so reading 7 later proves
        // that the value was made afresh.
        var score = new PerWorld<int>(() => 7) { Value = 1 };
        int roll = Chance.Range(0, int.MaxValue);

        _ = new TestWorld();

        Assert.Equal((7, roll), (score.Value, Chance.Range(0, int.MaxValue)));
        Assert.Equal(4, Chance.Range(4, 4));
    }

    [Fact]
    public void A_debug_line_is_not_built_while_the_log_is_quiet_and_floats_read_as_seven_digits()
    {
        int built = 0;
        Log.Debug($"{++built}");

        Assert.Equal(0, built);
        Assert.Equal("15", (0.15f * 100).Text());
    }
}
