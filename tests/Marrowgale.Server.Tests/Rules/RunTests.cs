/*
 * Plays runs against the server: an entry spends energy and opens a numbered run, helps may be
 * bought during it, and a report settles it and credits gold, loot and progress. The tests move
 * the shared clock to give a run its age, which bounds the waves, the clear and the gold that a
 * report may claim. Several clients signed in with one key stand for copies of the game. Requests
 * are sent twice to show that a repeat is neither charged nor credited again. Reports and helps
 * may name their run by number; without one, the server matches them to a run that fits.
 */
using System.Net;
using static Marrowgale.Server.Tests.Client;

namespace Marrowgale.Server.Tests;

public sealed class RunTests : ServerTest
{
    [Fact]
    public async Task A_run_is_credited_once_however_often_it_is_reported()
    {
        var report = Settle(won: true, wave: 7, gold: 70, loot: BossAwards(1));
        await Game.Refused(report, "no open run");
        await Game.Do("/enterGame");
        Clock.Advance(WholeRun);
        // The second, identical report is accepted as a repeat. The next one differs from what was
        // settled and finds no run left to close.
        await Game.Do(report, report);
        await Game.Refused(Settle(gold: 5), "no open run");

        var player = await Game.Player();
        var extra = player.extra!;
        // 200 gold at the start plus 70 once makes 270, and one entry takes energy from 30 to 25.
        Assert.Equal((270, 25, 1, 2), (player.gold, extra.energy, extra.themeLevel, extra.level));
        Assert.Equivalent(
            new
            {
                id = EquipId.AnYingPiFeng,
                level = 1,
                index = -1,
            },
            Assert.Single(extra.equipList!)
        );
        Assert.Equivalent(new { type = EquipType.JieZhi, amount = 10 }, Assert.Single(extra.drawingList!));

        await Game.Do("/enterGame");
        Clock.Advance(WholeRun);
        // The same text pays again here because a new run was opened in between: 270 + 70 = 340.
        await Game.Do(report);
        Assert.Equal(340, (await Game.Player()).gold);
    }

    [Fact]
    public async Task An_entry_repeated_after_a_lost_reply_is_paid_for_once()
    {
        int before = (await Game.Player()).extra!.energy;
        await Game.Do("/enterGame", "/enterGame");
        var paid = (await Game.Player()).extra!;
        Assert.Equal(before - paid.enterGameNeedEnergy, paid.energy);

        // After 61 seconds an entry no longer passes for a repeat, even though the earlier run was
        // never settled, so it is charged again.
        Clock.Advance(TimeSpan.FromSeconds(61));
        await Game.Do("/enterGame");
        Assert.Equal(before - 2 * paid.enterGameNeedEnergy, (await Game.Player()).extra!.energy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_copies_each_close_their_own_run_when_one_has_signed_in_anew(bool forgotten)
    {
        // The first copy signed in a day before the second, so its token runs out first.
        var first = Game;
        Clock.Advance(TimeSpan.FromDays(1));
        var second = await SignIn(Key);
        await first.Do("/enterGame");
        await second.Do("/enterGame");
        // The first token is now thirty days and four minutes old and has run out; the second is a
        // day younger and still holds unless the sign-ins are forgotten.
        Clock.Advance(TimeSpan.FromDays(29) + WholeRun);
        if (forgotten)
            Server.Accounts.ForgetSignIns(SignInCode.PublicKeyOf(Key));
        Assert.Equal(HttpStatusCode.Unauthorized, await first.Status("/main"));

        first = await SignIn(Key);
        if (forgotten)
            second = await SignIn(Key);
        // The first copy reports under a new token a run that it opened under the old one. Its
        // repeat must not close the second copy's run, or the 50 gold below would be lost.
        var firstReport = Settle(won: true, wave: 7, gold: 100, loot: BossAwards(1));
        await first.Do(firstReport, firstReport);
        await second.Do(Settle(won: true, wave: 7, gold: 50, loot: BossAwards(1)));

        var player = await first.Player();
        Assert.Equal((200 + 150, 2), (player.gold, player.extra!.equipList!.Count));
        await first.Refused("/refreshSkill", "no open run");
        await second.Refused("/refreshSkill", "no open run");
    }

    [Fact]
    public async Task Copies_that_have_all_signed_in_anew_each_close_a_run_that_their_report_fits_and_once()
    {
        // The first copy has played longest, and the runs of the others are too young for its clear.
        List<Client> copies = [Game, await SignIn(Key), await SignIn(Key)];
        // The entries fall at 0, 150 and 160 seconds. After 40 more, the runs are 200, 50 and 40
        // seconds old, and a clear of this stage needs 79, so only the first run fits.
        foreach (var (copy, later) in new[] { (0, 0), (1, 150), (2, 10) })
        {
            Clock.Advance(TimeSpan.FromSeconds(later));
            await copies[copy].Do("/enterGame");
        }
        Clock.Advance(TimeSpan.FromSeconds(40));
        async Task SignInAnew()
        {
            Server.Accounts.ForgetSignIns(SignInCode.PublicKeyOf(Key));
            for (int copy = 0; copy < copies.Count; copy++)
                copies[copy] = await SignIn(Key);
        }
        await SignInAnew();
        var first = Settle(won: true, wave: 7, gold: 100);
        await copies[0].Do(first);

        // Its reply was lost, and it signed in anew before it sent the report again.
        await SignInAnew();
        // The other two runs are now 150 and 140 seconds old and would fit the clear too, so the
        // repeat has to be recognised by what it says and not by age.
        Clock.Advance(TimeSpan.FromSeconds(100));
        await copies[0].Do(first);
        await copies[2].Do(Settle(won: true, wave: 7, gold: 50));
        await copies[1].Do(Settle(won: true, wave: 7, gold: 20));

        // 100, 50 and 20 gold are each credited once, and no run is left over.
        Assert.Equal(200 + 170, (await copies[0].Player()).gold);
        foreach (var copy in copies)
            await copy.Refused("/refreshSkill", "no open run");
    }

    [Fact]
    public async Task Two_copies_of_the_game_each_settle_their_own_run()
    {
        var other = await SignIn(Key);
        await Game.Do("/enterGame");
        await other.Do("/enterGame");
        // The two entries came at the same moment but under different sign-ins, so they opened two
        // runs. The repeated report leaves the other copy's run alone: 200 + 20 + 40 = 260.
        await Game.Do(Settle(gold: 20), Settle(gold: 20));
        await other.Do(Settle(gold: 40));

        Assert.Equal(260, (await Game.Player()).gold);
    }

    [Fact]
    public async Task A_report_beyond_what_the_stage_can_drop_is_refused_and_the_run_stays_open()
    {
        await Game.Do("/enterGame");
        // Two hours make the run old enough that no refusal below can come from its age.
        Clock.Advance(TimeSpan.FromHours(2));
        await Game.Refused(Settle(level: 2), "stage locked");
        await Game.Refused(Settle(theme: 2), "stage locked");
        await Game.Refused(Settle(theme: 3), "unknown stage");
        await Game.Refused(Settle(level: 0), "unknown stage");
        await Game.Refused(Settle(gold: 5000), "too much gold");
        await Game.Refused(Settle(wave: 6, loot: "&equip_id1=5&equip_quality1=1"), "no such drop");
        await Game.Refused(Settle(wave: 6, loot: "&equip_id1=1&equip_quality1=2"), "no such drop");
        await Game.Refused(Settle(wave: 6, loot: BossAwards(3, drawings: 1)), "too many pieces");
        // Two stacks of int.MaxValue would wrap to -2 in 32-bit arithmetic and slip under a limit;
        // the sum has to be refused as too large.
        await Game.Refused(Settle(wave: 6, loot: BossAwards(2, drawings: int.MaxValue)), "too many drawings");

        // The run survived each refusal. Three pieces were too many above and are allowed now,
        // because the paid help raises the limit.
        await Game.Do("/monsterAwardDouble", Settle(wave: 6, gold: 2000, loot: BossAwards(3)));
    }

    [Theory]
    [InlineData(1, 1, 105)]
    [InlineData(1, 5, 105)]
    [InlineData(2, 20, 315)]
    public async Task A_clear_sooner_than_the_waves_without_a_boss_allow_is_refused(
        int theme,
        int level,
        int waveSeconds
    )
    {
        Prepare(account => account.Theme = ThemeId.Max);
        var cleared = Settle(theme, level, won: true, wave: 30);
        // Three quarters of the wave time, rounded up to whole seconds: 105 gives 78.75 and so 79,
        // and 315 gives 236.25 and so 237. One second less is refused.
        int shortest = (int)Math.Ceiling(waveSeconds * 0.75);

        // Settling the first run makes the second entry open a new one; otherwise it would pass
        // for a repeat.
        await Game.Do("/enterGame", Settle(theme, level), "/enterGame");
        Clock.Advance(TimeSpan.FromSeconds(shortest - 1));
        await Game.Refused(cleared, "cleared too soon");
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Game.Do(cleared);
    }

    /// <summary>
    /// The last number is 21 seconds for each earlier wave without a boss. Wave 13 of the long
    /// stage has twelve waves before it, two of them with a boss, so 10 * 21 = 210.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0, 21)]
    [InlineData(1, 1, 6, 1, 105)]
    [InlineData(1, 5, 6, 2, 105)]
    [InlineData(2, 20, 7, 1, 105)]
    [InlineData(2, 20, 13, 2, 210)]
    public async Task A_lost_run_reaches_a_wave_and_its_bosses_no_sooner_than_the_waves_before_it_allow(
        int theme,
        int level,
        int wave,
        int bosses,
        int waveSeconds
    )
    {
        // Progress at Max unlocks the later stages that the cases use.
        Prepare(account => account.Theme = ThemeId.Max);
        var report = Settle(theme, level, wave: wave, gold: 1000 + bosses * 10, loot: BossAwards(bosses));
        // For wave 2 this is 21 * 0.75 = 15.75, so 16 seconds; for wave 13 it is 157.5, so 158.
        int soonest = (int)Math.Ceiling(waveSeconds * 0.75);

        await Game.Do("/enterGame");
        Clock.Advance(TimeSpan.FromSeconds(soonest - 1));
        await Game.Refused(report, "wave reached too soon");
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Game.Do(report);
    }

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2, 20, 5)]
    [InlineData(2, 20, 11)]
    public async Task A_boss_brings_nothing_before_its_wave(int theme, int level, int wave)
    {
        Prepare(account => account.Theme = ThemeId.Max);
        // Wave 11 has one boss behind it and wave 5 has none. The next boss must not count until
        // its own wave is reached.
        int bossesBefore = wave > 6 ? 1 : 0;
        await Game.Do("/enterGame");
        Clock.Advance(TimeSpan.FromHours(1));

        // One boss accounts for up to two pieces, so the third is too many; with no boss the first
        // already is.
        var oneMore = bossesBefore * 2 + 1;
        // Without drawings only the number of pieces can be at fault. With them, the next request
        // is refused for its drawings instead.
        await Game.Refused(
            Settle(theme, level, wave: wave, loot: BossAwards(oneMore, drawings: 0)),
            "too many pieces"
        );
        await Game.Refused(Settle(theme, level, wave: wave, loot: BossAwards(oneMore)), "too many drawings");
        await Game.Refused(
            Settle(theme, level, wave: wave, gold: 1000 + 60 * 20 + bossesBefore * 20 + 1),
            "too much gold"
        );
        // The exact limit passes: 2200 gold and no loot at wave 5, or 2220 gold and two pieces at
        // wave 11. An hour counts as no more than 60 half minutes.
        await Game.Do(
            Settle(
                theme,
                level,
                wave: wave,
                gold: 1000 + 60 * 20 + bossesBefore * 20,
                loot: BossAwards(bossesBefore * 2)
            )
        );
    }

    [Fact]
    public async Task A_run_is_allowed_the_gold_of_its_age_up_to_that_of_the_longest_run()
    {
        // The props of each half minute give 20 gold, those that stand from the start 1000, and the boss's award
        // and chest 10 each.
        await Game.Do("/enterGame");
        Clock.Advance(TimeSpan.FromMinutes(2));
        // Two minutes hold four half minutes, so 1000 + 80 + 20 = 1100 gold is the limit and 1101
        // is refused.
        await Game.Refused(Settle(wave: 6, gold: 1000 + 4 * 20 + 20 + 1), "too much gold");
        await Game.Do(Settle(wave: 6, gold: 1000 + 4 * 20 + 20));

        await Game.Do("/enterGame");
        Clock.Advance(TimeSpan.FromDays(7));
        // After seven days the limit stands at 2220, because only the first 60 half minutes count.
        await Game.Refused(Settle(wave: 6, gold: 1000 + 60 * 20 + 20 + 1), "too much gold");
        await Game.Do(Settle(wave: 6, gold: 1000 + 60 * 20 + 20));
    }

    [Fact]
    public async Task A_long_stage_may_bring_the_tripled_awards_of_all_its_bosses()
    {
        Prepare(account => (account.Theme, account.Diamond) = (ThemeId.Max, 60));
        await Game.Do(["/enterGame", .. Enumerable.Repeat("/monsterAwardDouble", 2)]);
        Clock.Advance(TimeSpan.FromMinutes(15));

        // The last two bosses each leave a chest when one dies before the other has arrived.
        await Game.Do(Settle(2, 20, won: true, wave: 25, gold: 1500, loot: BossAwards(4 + 2 * 4 * 2)));
    }

    [Fact]
    public async Task Help_during_a_run_costs_diamonds_and_a_repeated_revive_is_free()
    {
        await Game.Refused("/resurgenced", "no open run");
        await Game.Do("/enterGame", "/resurgenced", "/resurgenced", "/refreshSkill", "/monsterAwardDouble");

        // 5 of the 60 diamonds remain, since the second revive was free. That is less than the 10
        // a skill refresh costs.
        Assert.Equal(60 - 30 - 10 - 15, (await Game.Player()).diamond);
        await Game.Refused("/refreshSkill", "not enough diamonds");
    }

    [Fact]
    public async Task An_award_needs_its_wave_or_its_stage_and_is_given_once()
    {
        await Game.Do("/enterGame");
        Clock.Advance(WholeRun);
        await Game.Do(Settle(wave: 3));
        await Game.Refused("/getThemeLevelAward?id=1", "not earned yet");
        await Game.Do("/enterGame");
        Clock.Advance(WholeRun);
        // The later run that ends at wave 1 does not take away what wave 19 earned. The award
        // after it needs the stage itself to be cleared.
        await Game.Do(Settle(wave: 19), "/enterGame", Settle(wave: 1), "/getThemeLevelAward?id=1");
        await Game.Refused("/getThemeLevelAward?id=1", "already claimed");
        await Game.Refused("/getThemeLevelAward?id=2", "not earned yet");

        // Waves survived in a stage that is already cleared say nothing about the next one.
        await Game.Do("/enterGame");
        Clock.Advance(WholeRun);
        await Game.Do(Settle(won: true, wave: 7), "/enterGame");
        Clock.Advance(WholeRun);
        await Game.Do(Settle(wave: 6));
        await Game.Refused("/getThemeLevelAward?id=3", "not earned yet");

        var before = await Game.Player();
        var award = await Game.Get<GetThemeLevelAwardResult>("/getThemeLevelAward?id=2");
        Assert.Equal(
            (before.gold + award.gold, before.diamond + award.diamond),
            (award.player!.gold, award.player.diamond)
        );
        // The only piece on the account is this award's, so the first award brought none.
        Assert.Equivalent(award.equip, Assert.Single(award.player.extra!.equipList!));
    }

    [Fact]
    public async Task The_stages_clear_in_order_up_to_Max_and_every_one_pays_an_award()
    {
        var awards = (await Game.Get<ThemeLevelAwarData>("/themeLevelAward")).infos!;
        foreach (var stage in LevelConfig.list)
        {
            var progress = await Game.Extra();
            // The progress the server stored must lead the catalogue to this very stage, which
            // proves that the previous clear moved it on by exactly one.
            Assert.Same(stage, LevelConfig.getNextNoThroughInfo(progress.theme, progress.themeLevel));
            await Game.Do("/enterGame");
            Clock.Advance(WholeRun);
            await Game.Do(Settle((int)stage.id, stage.level, won: true));
            // An hour returns up to 12 points of energy, more than the 5 the next entry costs.
            // Without it, the energy would run out long before the last stage.
            Clock.Advance(TimeSpan.FromHours(1));

            var due = awards.FindAll(award =>
                award.targetTheme == (int)stage.id && award.targetLevel == stage.level
            );
            Assert.NotEmpty(due);
            await Game.Do([.. due.Select(award => $"/getThemeLevelAward?id={award.id}")]);
        }

        var end = await Game.Extra();
        Assert.Equal(ThemeId.Max, end.theme);
        // The game offers the awards strictly in the catalogue's order.
        Assert.Equal(awards.Select(award => award.id), end.themeLevelAwards!);
    }

    [Fact]
    public async Task Each_entry_is_numbered_anew_and_a_report_closes_exactly_the_run_that_it_names()
    {
        int first = await Enter(Game);
        Assert.Equal(first, await Enter(Game));
        Clock.Advance(WholeRun);
        int second = await Enter(Game);
        Assert.True(second > first);
        Clock.Advance(WholeRun);

        // Entering again left the first run to be settled by no one.
        var report = Settle(won: true, wave: 7, gold: 100);
        await Game.Refused(Named(report, first), "no open run");
        // A number not yet given out is refused just like an abandoned one.
        await Game.Refused(Named(report, second + 1), "no open run");
        await Game.Do(Named(report, second), Named(report, second));
        // Differs from the report that closed this run, so it is no repeat. Because the run is
        // named, the answer says so instead of finding no open run.
        await Game.Refused(Named(Settle(gold: 100), second), "settled otherwise");
        Assert.Equal(300, (await Game.Player()).gold);

        Assert.Equal("bad run", await Game.Error(Named(report, 0)));
        // A help that names its run must also give its count.
        Assert.Equal("bad count", await Game.Error($"/refreshSkill?run={second}"));
    }

    /// <summary>
    /// Path, price in diamonds, and how many times the help may be bought in one run; int.MaxValue
    /// stands for no limit that the test meets.
    /// </summary>
    public static TheoryData<string, int, int> PaidHelps =>
        new()
        {
            { "/resurgenced", 30, 1 },
            { "/monsterAwardDouble", 15, int.MaxValue },
            { "/refreshSkill", 10, int.MaxValue },
        };

    [Theory]
    [MemberData(nameof(PaidHelps))]
    public async Task A_help_named_by_its_count_is_charged_once_and_answered_alike_when_repeated_even_after_the_report(
        string path,
        int cost,
        int most
    )
    {
        Prepare(account => account.Diamond = 100);
        int run = await Enter(Game);
        string Help(int count) => $"{path}?run={run}&count={count}";

        // The count has to be the next one, so a first help cannot call itself the second.
        await Game.Refused(Help(2), "wrong count");
        await Game.Do(Help(1), Help(1));
        Assert.Equal(100 - cost, (await Game.Player()).diamond);
        if (most == 1)
            await Game.Refused(Help(2), "wrong count");
        else
        {
            // An earlier count is still answered after a later one and costs nothing, so the total
            // stays at two charges.
            await Game.Do(Help(2), Help(1), Help(2));
            Assert.Equal(100 - 2 * cost, (await Game.Player()).diamond);
        }
        // A revive stops at one and the others were bought twice, so had + 2 skips a count in each
        // case.
        int had = Math.Min(most, 2);
        await Game.Refused(Help(had + 2), "wrong count");
        await Game.Refused($"{path}?run={run + 1}&count=1", "no open run");

        // Once the run is settled, a help already paid for is still answered but a new one is not.
        // For a skill refresh, 100 - 2 * 10 = 80 diamonds remain.
        await Game.Do(Named(Settle(), run), Help(had));
        await Game.Refused(Help(had + 1), "no open run");
        Assert.Equal(100 - had * cost, (await Game.Player()).diamond);
    }

    [Fact]
    public async Task A_copy_whose_tripling_a_younger_copy_matched_keeps_its_tripled_drawings()
    {
        // The younger copy's run admits what the older one reports, and only it was tripled.
        Prepare(account => account.Diamond = 100);
        var (older, younger) = (Game, await SignIn(Key));
        int olderRun = await Enter(older);
        Clock.Advance(TimeSpan.FromSeconds(10));
        int youngerRun = await Enter(younger);
        await younger.Do($"/monsterAwardDouble?run={youngerRun}&count=1");
        Clock.Advance(WholeRun);
        (older, younger) = await BothSignInAnew();

        // Two pieces fit either run and three fit only the tripled one. If this report closed the
        // younger run, the next would be refused; the number keeps them apart, and 2 + 3 = 5
        // pieces arrive.
        await older.Do(Named(Settle(won: true, wave: 7, gold: 100, loot: BossAwards(2)), olderRun));
        await younger.Do(Named(Settle(won: true, wave: 7, gold: 100, loot: BossAwards(3)), youngerRun));
        Assert.Equal(5, (await older.Extra()).equipList!.Count);
    }

    [Fact]
    public async Task An_older_copy_that_revived_after_signing_in_anew_may_clear_while_a_younger_run_is_too_young()
    {
        var (older, younger) = (Game, await SignIn(Key));
        int olderRun = await Enter(older);
        Clock.Advance(TimeSpan.FromSeconds(150));
        int youngerRun = await Enter(younger);
        // The runs are now 190 and 40 seconds old, and a clear needs 79, so only the older one may
        // be cleared yet.
        Clock.Advance(TimeSpan.FromSeconds(40));
        (older, younger) = await BothSignInAnew();

        // The revive is bought under a sign-in that did not open the run; the number alone ties
        // the two together.
        await older.Do($"/resurgenced?run={olderRun}&count=1");
        await older.Do(Named(Settle(won: true, wave: 7, gold: 100), olderRun));
        Clock.Advance(WholeRun);
        await younger.Do(Named(Settle(won: true, wave: 7, gold: 50), youngerRun));
        Assert.Equal((200 + 150, 60 - 30), ((await older.Player()).gold, (await older.Player()).diamond));
    }

    [Fact]
    public async Task A_run_outlasts_the_entries_of_a_copy_that_signs_in_anew_for_each_of_its_runs()
    {
        // Thirteen entries at 5 energy cost 65, more than the usual 30 would pay for.
        Prepare(account => account.Energy = 70);
        int run = await Enter(Game);
        for (int other = 0; other < 12; other++)
        {
            // A fresh sign-in each time keeps the entry from passing for a repeat, and none of the
            // twelve may push out the first run.
            var copy = await SignIn(Key);
            await copy.Do(Named(Settle(gold: 5), await Enter(copy)));
        }
        Clock.Advance(WholeRun);

        await Game.Do(Named(Settle(won: true, wave: 7, gold: 100), run));
        Assert.Equal((200 + 12 * 5 + 100, 1), ((await Game.Player()).gold, (await Game.Extra()).themeLevel));
    }

    [Fact]
    public async Task A_lost_run_that_says_what_a_settled_one_said_is_credited_under_a_sign_in_that_played_neither()
    {
        var report = Settle(wave: 1, gold: 20);
        await Game.Do(Named(report, await Enter(Game)));
        Server.Accounts.ForgetSignIns(SignInCode.PublicKeyOf(Key));
        var next = await SignIn(Key);
        int run = await Enter(next);
        Server.Accounts.ForgetSignIns(SignInCode.PublicKeyOf(Key));

        var last = await SignIn(Key);
        // The text matches the settled report except for the run number, and this sign-in opened
        // neither run. The number shows that it is no repeat, so 20 gold is credited a second
        // time.
        await last.Do(Named(report, run));
        Assert.Equal(200 + 2 * 20, (await last.Player()).gold);
    }

    /// <summary>
    /// Forgetting comes first, or it would drop the new sign-ins too. Neither client returned has
    /// opened a run itself, so the tests pass the run numbers on.
    /// </summary>
    async Task<(Client, Client)> BothSignInAnew()
    {
        Server.Accounts.ForgetSignIns(SignInCode.PublicKeyOf(Key));
        return (await SignIn(Key), await SignIn(Key));
    }

    /// <summary>
    /// An entry leaves open the runs whose reports the game says it still holds, and abandons the rest; an entry
    /// repeated this soon after another is still the same run, but never a kept one.
    /// </summary>
    [Fact]
    public async Task An_entry_leaves_open_the_runs_whose_reports_the_game_still_holds()
    {
        int held = await Enter(Game);
        Clock.Advance(TimeSpan.FromSeconds(30));
        // Only 30 seconds have passed, but the kept run cannot be taken for this entry, so a new
        // number is given.
        int left = (await Game.Get<EnterGameResult>($"/enterGame?keep1={held}")).run!.Value;
        Assert.True(left > held);
        Clock.Advance(WholeRun);
        // Keeps only the held run, so the one opened in between is abandoned and its report
        // refused below.
        int latest = (await Game.Get<EnterGameResult>($"/enterGame?keep1={held}")).run!.Value;
        Assert.True(latest > left);
        Clock.Advance(WholeRun);

        var report = Settle(won: true, wave: 7, gold: 100);
        await Game.Refused(Named(report, left), "no open run");
        // The same text is credited once for each of the two runs: 200 + 2 * 100 = 400.
        await Game.Do(Named(report, held), Named(report, latest));
        Assert.Equal(400, (await Game.Player()).gold);

        // Kept runs are numbered without gaps from 1, so keep3 without keep2 is an error, and 0 is
        // no valid run.
        Assert.Equal("bad keep2", await Game.Error($"/enterGame?keep1={held}&keep3={latest}"));
        Assert.Equal("bad keep1", await Game.Error("/enterGame?keep1=0"));
    }

    /// <summary>
    /// A run that the game no longer holds a report for, because the report was refused, is not taken for the one
    /// that an entry just made when a later run is kept: the entry opens a new run, and pays for it.
    /// </summary>
    [Fact]
    public async Task An_entry_that_keeps_the_latest_run_is_no_repeat_of_an_older_open_one()
    {
        int first = await Enter(Game);
        Clock.Advance(TimeSpan.FromSeconds(10));
        int second = (await Game.Get<EnterGameResult>($"/enterGame?keep1={first}")).run!.Value;
        int energy = (await Game.Player()).extra!.energy;
        Clock.Advance(TimeSpan.FromSeconds(10));

        // The first run is open and only 20 seconds old, so without the kept later run this entry
        // could pass for its repeat.
        int third = (await Game.Get<EnterGameResult>($"/enterGame?keep1={second}")).run!.Value;

        Assert.NotEqual(first, third);
        Assert.True(third > second);
        Assert.True((await Game.Player()).extra!.energy < energy);
    }

    /// <summary>
    /// An entry repeated soon gives the same number again, so a caller that wants a second run must
    /// wait, settle the first, keep it, or use another sign-in.
    /// </summary>
    static async Task<int> Enter(Client copy) => (await copy.Get<EnterGameResult>("/enterGame")).run!.Value;

    /// <summary>
    /// Adds only the number, so two reports built from the same text differ in nothing but their
    /// run.
    /// </summary>
    static string Named(string settle, int run) => $"{settle}&run={run}";

    /// <summary>Past the soonest clear that any stage allows, and too short for a point of energy to return.</summary>
    static readonly TimeSpan WholeRun = TimeSpan.FromMinutes(4);

    /// <summary>
    /// Numbers the awards from 1, each a piece with a stack of ring drawings; a count of zero gives
    /// an empty string and so a report without loot.
    /// </summary>
    static string BossAwards(int count, int drawings = 10) =>
        string.Concat(
            Enumerable
                .Range(1, count)
                .Select(k =>
                    $"&equip_id{k}=8&equip_quality{k}=1&drawing_type{k}=4&drawing_amount{k}={drawings}"
                )
        );
}
