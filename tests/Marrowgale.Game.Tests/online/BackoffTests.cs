using Marrowgale.Desktop;

namespace Marrowgale.Game.Tests;

public sealed class BackoffTests
{
    /// <summary>A lost reply must not change the battle's luck, so the waits draw on a chance of their own.</summary>
    [Fact]
    public void The_waits_draw_on_the_chance_that_they_are_given_and_leave_the_worlds_alone()
    {
        float[] Waits(Random chance)
        {
            var backoff = new Backoff();
            return [.. Enumerable.Range(0, 8).Select(_ => backoff.Next(chance))];
        }

        float Luck(bool waited)
        {
            _ = new World(
                new()
                {
                    Seed = 5,
                    Assets = new ScratchFolder().AsAssets(),
                    Font = GameFont.Shared,
                }
            );
            if (waited)
                Waits(new Random(1));
            return Chance.Range(0f, 1f);
        }

        Assert.Equal(Waits(new Random(1)), Waits(new Random(1)));
        Assert.NotEqual(Waits(new Random(1)), Waits(new Random(2)));
        Assert.Equal(Luck(waited: false), Luck(waited: true));
    }
}
