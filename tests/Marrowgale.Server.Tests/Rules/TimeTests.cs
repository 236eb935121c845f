/*
 * Checks that energy, daily limits, the age of a run and spent sign-in codes follow the time that
 * really passed, whatever the wall clock says. Clock.Advance lets time pass, while
 * Clock.SetWrongBy only shifts the wall clock against it. A test uses one or both, in places
 * restarts the server in between, and then asks through a client what the account may do. A point
 * of energy takes 300 seconds, and a day allows three energy purchases.
 */
using System.Net;
using static Marrowgale.Server.Tests.Client;

namespace Marrowgale.Server.Tests;

/// <summary>A wall clock is set wrong and put right, by hand, after a flat battery or by the network; real time goes on.</summary>
public sealed class TimeTests : ServerTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    [InlineData(24 * 365, false)]
    [InlineData(24 * 365, true)]
    [InlineData(-24 * 365, false)]
    [InlineData(-24 * 365, true)]
    public async Task After_the_clock_is_put_right_energy_and_daily_limits_come_back_at_their_usual_rate(
        int hoursWrong,
        bool restart
    )
    {
        Prepare(account => account.Diamond = 1000);
        await Game.Do("/buyEnergy", "/buyEnergy", "/buyEnergy");
        await SetWallClockWrongBy(TimeSpan.FromHours(hoursWrong), restart);
        await SetWallClockWrongBy(TimeSpan.Zero, restart);

        Prepare(account => account.Energy = 0);
        // Brackets the 300th second: a point at 299 would mean that the clock's error was counted
        // as time, none at 300 that some time was lost.
        Clock.Advance(TimeSpan.FromSeconds(299));
        Assert.Equal(0, (await Game.Extra()).energy);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, (await Game.Extra()).energy);

        Clock.Advance(TimeSpan.FromDays(1));
        await Game.Do("/buyEnergy", "/buyEnergy", "/buyEnergy");
        await Game.Refused("/buyEnergy", "daily limit reached");
    }

    [Fact]
    public async Task A_day_that_the_clock_brings_round_again_keeps_its_counts()
    {
        Prepare(account => account.Diamond = 1000);
        await Game.Do("/buyEnergy", "/buyEnergy", "/buyEnergy");
        // Each error replaces the one before, so going from -13 to 13 moves the wall clock by 26
        // hours, and the three purchases must still count.
        foreach (var hours in new[] { -13, 13, 24 * 365 })
        {
            await SetWallClockWrongBy(TimeSpan.FromHours(hours), restart: false);
            await Game.Refused("/buyEnergy", "daily limit reached");
        }
    }

    [Fact]
    public async Task Times_that_an_older_version_left_in_the_future_run_on_from_now()
    {
        var later = Clock.GetUtcNow().AddYears(1).ToUnixTimeSeconds();
        Prepare(account =>
            (account.Energy, account.EnergySince, account.Today.Day, account.Today.EnergyPurchases) = (
                0,
                later,
                later / TimeSpan.SecondsPerDay,
                3
            )
        );
        // The server has to meet the future times before the five minutes pass, for the 300
        // seconds are counted from this look.
        await Game.Extra();
        Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(1, (await Game.Extra()).energy);
        await Game.Do("/freeGetEnergy");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_honest_clear_through_a_step_back_is_credited(bool restart)
    {
        await Game.Do("/enterGame");
        Clock.Advance(TimeSpan.FromMinutes(2));
        await Game.Extra();
        Clock.Advance(TimeSpan.FromMinutes(2));
        await SetWallClockWrongBy(TimeSpan.FromHours(-1), restart);

        // Gold may reach 1000 and 20 more for each 30 seconds of the run. Four minutes make 8 *
        // 20, so 1160 passes only if the step back cost none of them.
        await Game.Do(Settle(won: true, wave: 7, gold: 1000 + 8 * 20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_run_entered_while_the_clock_was_behind_is_as_old_as_the_time_that_passed(bool restart)
    {
        // With a restart, the server starts on the wrong clock.
        await SetWallClockWrongBy(TimeSpan.FromHours(-1), restart);
        await Game.Do("/enterGame");
        // The wall clock leaps an hour ahead here. Counted by it, the run would be 61 minutes old,
        // and the 1041 gold below would no longer be too much.
        await SetWallClockWrongBy(TimeSpan.Zero, restart: false);
        Clock.Advance(TimeSpan.FromSeconds(60));

        await Game.Refused(Settle(won: true, wave: 7), "cleared too soon");
        await Game.Refused(Settle(gold: 1000 + 2 * 20 + 1), "too much gold");
        await Game.Do(Settle(gold: 1000 + 2 * 20));
    }

    [Fact]
    public async Task Two_servers_on_one_database_count_the_same_time_whatever_their_wall_clocks_say()
    {
        var behind = new TestClock(Clock.GetUtcNow() - TimeSpan.FromHours(1));
        await using var other = await AccountServer.StartAsync(
            Options with
            {
                Time = behind,
                Machine = "other",
            }
        );
        var there = new Client(() => other.BaseUrl, Game.Token);
        await Game.Do("/enterGame");
        // This machine's server stops, the other counts on, and this one starts again.
        await Server.DisposeAsync();
        // The same four minutes pass on both clocks, and the request that follows lets the running
        // server count them while the first is down.
        Clock.Advance(TimeSpan.FromMinutes(4));
        behind.Advance(TimeSpan.FromMinutes(4));
        await there.Extra();
        await Restart();

        await Game.Refused(Settle(gold: 1000 + 8 * 20 + 1), "too much gold");
        await there.Do(Settle(won: true, wave: 7, gold: 1000 + 8 * 20));
        Assert.Equal(25, (await Game.Extra()).energy);
    }

    [Fact]
    public async Task A_server_that_runs_for_less_than_a_second_at_a_time_counts_all_of_it()
    {
        Prepare(account => account.Energy = 0);
        for (int start = 0; start < 10; start++)
        {
            // Ten runs of 0.9 seconds make 9, and the 291 after the loop complete 300. If each
            // start dropped its fraction, the energy would stay 0.
            Clock.Advance(TimeSpan.FromSeconds(0.9));
            await Restart();
        }
        Clock.Advance(TimeSpan.FromSeconds(300 - 9));
        Assert.Equal(1, (await Game.Extra()).energy);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(60 * 24 * 365, true)]
    public async Task A_spent_code_never_signs_in_again_whatever_the_clock_does(int minutesBack, bool restart)
    {
        var code = SignInCode.Create(Key, Clock.GetUtcNow());
        Assert.Equal(HttpStatusCode.OK, await Game.Status($"/auth?code={code}"));
        Clock.Advance(TimeSpan.FromMinutes(minutesBack));
        await SignIn(Key);

        // The wall clock now shows the moment at which the code was made, so by its age alone it
        // would pass again.
        Clock.SetWrongBy(TimeSpan.FromMinutes(-minutesBack));
        if (restart)
            await Restart();
        Assert.Equal(HttpStatusCode.Unauthorized, await Game.Status($"/auth?code={code}"));
        await SignIn(Key);
    }

    /// <summary>Sets the wall clock and lets the server look at the account, in a new process if need be.</summary>
    async Task SetWallClockWrongBy(TimeSpan error, bool restart)
    {
        Clock.SetWrongBy(error);
        if (restart)
            await Restart();
        // The server has to see each setting of the clock, or a wrong time put right at once could
        // go unnoticed.
        await Game.Extra();
    }
}
