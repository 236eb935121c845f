namespace Marrowgale.Game.Tests;

/// <summary>The waits between the tries of a request that keeps failing, as the queue draws them.</summary>
public sealed class BackoffTests
{
    /// <summary>
    /// One seed gives one run, so the waits follow the world's seed; many games that lost the server together must
    /// not return together, so another seed gives other waits; and a lost reply must not change the battle's luck,
    /// so however many waits there were, the world's next draw is the same.
    /// </summary>
    [Fact]
    public void The_waits_follow_the_worlds_seed_on_a_chance_of_their_own()
    {
        var (waits, luck) = Fetching(seed: 5, failures: 6);

        Assert.Equal(waits, Fetching(seed: 5, failures: 6).Waits);
        Assert.NotEqual(waits, Fetching(seed: 6, failures: 6).Waits);
        Assert.Equal(luck, Fetching(seed: 5, failures: 1).Luck);
    }

    /// <summary>
    /// A purchase whose request is lost leaves the record in doubt, so the record is fetched until one comes, while
    /// the fetch fails as often as asked. Gives the waits between the fetches, and the world's next draw after them.
    /// </summary>
    static (List<double> Waits, float Luck) Fetching(int seed, int failures)
    {
        using var game = HeadlessGame.StartInLobby(new() { Seed = seed });
        var talent = TalentConfig.getTalentInfoByIndex(1)!;
        game.Network.Fail("/buyTalent");
        game.Network.Fail("/main", times: failures);
        var asked = Fetches.Times(game);
        Server.Instance.buyTalent(talent.id, talent.level);
        // Six waits of a minute, the longest, and the same time for every run.
        game.Run(360);

        Assert.Equal(failures + 1, asked.Count);
        game.World.MakeCurrent();
        return ([.. asked.Zip(asked.Skip(1), (before, after) => after - before)], Chance.Range(0f, 1f));
    }
}
