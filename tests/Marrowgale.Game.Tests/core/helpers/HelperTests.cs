/*
 * Checks the static helpers for number text, segment crossing and the boss's place of arrival with
 * fixed inputs. Only the last needs a game, for its camera.
 */
namespace Marrowgale.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Digits past the first decimal are cut off and a zero decimal is dropped: 1099 is 1.099K and
    /// shows 1K, and 999,999 stays 999.9K instead of becoming 1M. Negative amounts are not
    /// shortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1099, "1K")]
    [InlineData(1999, "1.9K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_099_999, "1M")]
    [InlineData(2_560_000, "2.5M")]
    public void Amounts_are_shortened_without_rounding_up(int amount, string expected) =>
        Assert.Equal(expected, Helper.formatNumber(amount));

    [Fact]
    public void Only_a_proper_crossing_of_segments_counts()
    {
        Assert.True(Helper.IsIntersection(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
        Assert.Equal(Vector2.One, Helper.getLineIntersectionPos(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
        // Segments that overlap on one line do not count, nor do those below that only share an
        // end point.
        Assert.False(Helper.IsIntersection(new(0, 0), new(2, 0), new(1, 0), new(3, 0)));
        Assert.False(Helper.IsIntersection(new(0, 0), new(1, 1), new(1, 1), new(2, 0)));
    }

    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(1, -2.5f)]
    public void A_boss_arrives_on_the_side_farther_from_the_hero(float heroY, float expectedY)
    {
        using var game = HeadlessGame.Empty();
        game.Add(new Camera().OnNode());

        // The hero's x of 1 has no effect. A hero at height 0 is level with the middle, and the
        // boss then comes from above.
        Assert.Equal(0, Vector2.Distance(new(0, expectedY), Helper.getBossBornPoint(new(1, heroY))), 0.001f);
    }
}
