/*
 * Checks that energy and daily limits follow the time that really passed, whatever the wall clock
 * shows. The test clock can sleep, restart or be set wrong, and the server is closed and started
 * around those events. Most tests use up the day's energy purchases and then set energy to zero,
 * so that each point afterwards stands for five counted minutes and a successful purchase for a
 * new day. Some start a second server with its own clock and machine name on the same database.
 */
using System.Net;

namespace Marrowgale.Server.Tests;

/// <summary>
/// The machine sleeps, restarts, or is new to the database, and its wall clock may be wrong at any of those moments.
/// The time that really passed counts, once.
/// </summary>
public sealed class MachineTimeTests : ServerTest
{
    const int MaxEnergy = 30;
    /// <summary>
    /// Long enough to pass midnight from the clock's start and to fill energy, which takes 150
    /// minutes.
    /// </summary>
    static readonly TimeSpan Night = TimeSpan.FromHours(13);

    [Theory]
    [InlineData("open")]
    [InlineData("open, then closed and opened")]
    [InlineData("closed")]
    [InlineData("closed, and the machine restarted")]
    public async Task A_night_asleep_gives_energy_and_a_new_day(string game)
    {
        // The purchases come before energy is set to zero, because they raise it.
        await SpendTodaysEnergyPurchases();
        Prepare(account => account.Energy = 0);

        // The words of the case pick the steps: its start says whether the server is closed during
        // the night, and its end whether the machine restarts or the server is reopened
        // afterwards.
        if (game.StartsWith("closed"))
            await Server.DisposeAsync();
        if (game.EndsWith("restarted"))
            Clock.Restart(off: Night);
        else
            Clock.Sleep(Night);
        if (game.StartsWith("closed"))
            await Start();
        else
            await Game.Extra();
        if (game.EndsWith("opened"))
            await Restart();

        Assert.Equal(MaxEnergy, (await Game.Extra()).energy);
        // Works only if a new day has begun, since the three purchases of the old one are spent.
        await Game.Do("/buyEnergy");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_wall_clock_a_day_behind_at_one_launch_and_right_at_the_next_gains_nothing(
        bool machineRestarts
    )
    {
        await SpendTodaysEnergyPurchases();
        Prepare(account => account.Energy = 0);

        for (int launch = 0; launch < 10; launch++)
        {
            await Server.DisposeAsync();
            // Even launches run a day behind and odd ones are right, so the wall clock leaps
            // forward a day five times. Counting even one leap would fill the energy and renew the
            // limit.
            Clock.SetWrongBy(launch % 2 == 0 ? -TimeSpan.FromDays(1) : TimeSpan.Zero);
            if (machineRestarts)
                Clock.Restart(off: TimeSpan.FromMinutes(1));
            else
                Clock.Advance(TimeSpan.FromMinutes(1));
            await Start();
            await Game.Extra();
            Clock.Advance(TimeSpan.FromMinutes(1));
        }

        // Twenty minutes passed in all.
        Assert.Equal(4, (await Game.Extra()).energy);
        await Game.Refused("/buyEnergy", "daily limit reached");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public async Task A_wall_clock_set_ahead_while_running_gains_nothing(bool machineRestarts, bool putRight)
    {
        await SpendTodaysEnergyPurchases();
        Prepare(account => account.Energy = 0);

        Clock.SetWrongBy(TimeSpan.FromDays(1));
        await Game.Extra();
        Clock.Advance(TimeSpan.FromMinutes(5));
        await Server.DisposeAsync();
        if (putRight)
            Clock.SetWrongBy(TimeSpan.Zero);
        if (machineRestarts)
            Clock.Restart(off: TimeSpan.FromMinutes(5));
        else
            Clock.Advance(TimeSpan.FromMinutes(5));
        await Start();

        // Across a restart of the machine only the wall clock is left, and a clock that was put right cannot tell
        // how long the machine was off; it never counts more than passed.
        Assert.Equal(machineRestarts && putRight ? 1 : 2, (await Game.Extra()).energy);
        await Game.Refused("/buyEnergy", "daily limit reached");
    }

    [Fact]
    public async Task A_machine_new_to_the_database_goes_on_from_its_count_whatever_its_wall_clock_says()
    {
        await SpendTodaysEnergyPurchases();
        Prepare(account => account.Energy = 0);
        var yearAhead = new TestClock(Clock.GetUtcNow().AddYears(1));
        await using (
            var other = await AccountServer.StartAsync(Options with { Time = yearAhead, Machine = "new" })
        )
        {
            var there = new Client(() => other.BaseUrl, Game.Token);
            // A year's difference between the two wall clocks counts as no time at all: no energy
            // has returned and the day is the same.
            Assert.Equal(0, (await there.Extra()).energy);
            await there.Refused("/buyEnergy", "daily limit reached");
            // A change, so that the new machine writes the clock down.
            await there.Do("/updateTutorial?step=1");
        }

        Clock.Advance(TimeSpan.FromMinutes(5));
        // The first machine gains only its own five minutes, although the other has written to the
        // same database with a clock a year ahead.
        Assert.Equal(1, (await Game.Extra()).energy);
        await Game.Refused("/buyEnergy", "daily limit reached");
    }

    [Fact]
    public async Task A_running_server_goes_on_from_the_further_count_of_another_on_the_same_database()
    {
        var started = Clock.GetUtcNow().ToUnixTimeSeconds();
        var elsewhere = new TestClock(Clock.GetUtcNow());
        await using var other = await AccountServer.StartAsync(
            Options with
            {
                Time = elsewhere,
                Machine = "other",
            }
        );
        var there = new Client(() => other.BaseUrl, Game.Token);
        await Game.Extra();

        // Only the other server counts on, and it writes its count with a change; then this one signs in.
        elsewhere.Advance(TimeSpan.FromMinutes(10));
        await there.Do("/updateTutorial?step=1");
        await SignIn(Key);

        var signedInAt = Server.Accounts.Read(SignInCode.PublicKeyOf(Key))!.SignedInAt;
        // This server's own clock has not moved, so the 600 seconds can only come from the count
        // that the other one stored.
        Assert.InRange(signedInAt - started, 600, 601);
    }

    [Fact]
    public async Task A_full_disk_still_shows_the_account()
    {
        // Must come before the triggers, which would make this write fail as well.
        Prepare(account => account.Energy = 0);
        // Twelve triggers make each insert, update and delete on these tables fail, while reads go
        // on working.
        foreach (var table in new[] { "accounts", "clocks", "sign_ins", "spent_codes" })
        foreach (var change in new[] { "INSERT", "UPDATE", "DELETE" })
            Tamper(
                $"CREATE TRIGGER full_{table}_{change} BEFORE {change} ON {table} BEGIN SELECT RAISE(ABORT, 'disk full'); END"
            );

        // As it was stored, and then with energy that time has brought.
        Assert.Equal(HttpStatusCode.OK, await Game.Status("/main"));
        foreach (var restart in new[] { false, true })
        {
            if (restart)
                await Restart();
            Clock.Advance(TimeSpan.FromMinutes(5));
            Assert.Equal(HttpStatusCode.OK, await Game.Status("/main"));
            Assert.Equal(HttpStatusCode.OK, await Game.Status("/store"));
            // A purchase has to be stored, so it is answered with 503, whereas the views above
            // need no write to succeed.
            Assert.Equal(HttpStatusCode.ServiceUnavailable, await Game.Status(BuyGold));
        }
        // Both waits of five minutes count, even though no energy could be stored and the server
        // restarted in between.
        Assert.Equal(2, (await Game.Extra()).energy);
    }

    /// <summary>
    /// Leaves diamonds over, so that a later purchase depends on the day alone.
    /// </summary>
    async Task SpendTodaysEnergyPurchases()
    {
        Prepare(account => account.Diamond = 1000);
        await Game.Do("/buyEnergy", "/buyEnergy", "/buyEnergy");
        await Game.Refused("/buyEnergy", "daily limit reached");
    }
}
