/*
 * Checks the plan by which a stage sends its monsters: when a wave may follow another, how many
 * may stand on the field, how bosses arrive and when the stage is won. The arenas are built with
 * waves running, and StartWave jumps to a given one. The tests then compare the clock, the
 * director's minute and the monster list before and after the field is emptied. Two tests need no
 * running stage: one sorts the rows of a wave, the other walks through every map's plan.
 */
namespace Marrowgale.Game.Tests;

public sealed class WaveTests
{
    static LevelTimeManager Clock => LevelTimeManager.Instance;

    [Fact]
    public void A_due_wave_holds_spawning_and_starts_once_the_field_is_empty()
    {
        using var arena = new Arena(waves: true);
        arena.Game.RunUntil(() => Clock.canChangeToNextMonsterTime, 22);
        int spawned = arena.Monsters.tmpAmount;
        Assert.InRange(spawned, 9, 11);

        // Ten more seconds change nothing while monsters live: no spawn, the clock held at 21, the
        // same minute.
        arena.Game.Run(10);
        Assert.Equal(
            (spawned, 21, 0),
            (arena.Monsters.tmpAmount, (int)Clock.monsterTime, arena.Director.minute)
        );

        arena.KillAll();
        // The next wave does not start in the instant the field is empty: after 0.5 seconds it is
        // still waiting, after 1.5 it has begun.
        arena.Game.Run(0.5f);
        Assert.Equal(0, arena.Director.minute);
        arena.Game.Run(1);
        Assert.Equal(2, GameInfo.Instance.curThemeLevelMonsterTime);
        var first = Assert.Single(arena.Monsters.list);
        Assert.Equal(MonsterId.Monster2, first.id);
        Assert.False(Helper.inScreen(first));
    }

    [Fact]
    public void A_full_field_stops_ordinary_monsters_but_not_bosses()
    {
        using var arena = new Arena(level: 5, waves: true);
        arena.StartWave(4);
        arena.Game.Run(6);
        Assert.Equal(121, arena.Monsters.list.Count);

        arena.StartWave(5);
        arena.Game.Run(3);
        // The two bosses come on top of the 121 monsters already there, which makes 123.
        Assert.Equal((123, 2), (arena.Monsters.list.Count, arena.Monsters.bossAmount));
    }

    [Theory]
    [InlineData(new[] { 0, 2, 1 }, "210")]
    [InlineData(new[] { 2, 0, 1 }, "201")]
    [InlineData(new[] { 1, 1, 0 }, "012")]
    public void A_row_that_outwaited_any_before_it_goes_to_the_very_front(int[] waits, string order)
    {
        // Each row's amount is its starting place, so the result spells out the new order. With
        // waits 0, 2, 1 row 1 passes row 0; row 2 then goes to the front as well, because
        // outwaiting row 0 is enough even though row 1 waited longer. That gives 210.
        var wave = new MinuteGenMonsterInfo(
            1,
            [.. waits.Select((wait, i) => new GenMonsterInfo(0, 1, 0, i, false, false) { waitCreate = wait })]
        );
        wave.FavourStarvedRows();
        Assert.Equal(order, string.Concat(wave.list.Select(row => row.amount)));
    }

    [Fact]
    public void Bosses_arrive_on_their_marker_hold_the_clock_and_the_last_one_clears_the_stage()
    {
        using var arena = new Arena(level: 5, waves: true);
        arena.StartWave(5);
        arena.Game.RunUntil(() => arena.All<BossBornEffect>().Count == 2);
        var marked = arena.All<BossBornEffect>()[0].Node.Position;
        Assert.Single(arena.Game.Visible<BossTipsManager>());
        arena.Game.Run(2.4f);
        // The bosses appear between 2.4 and 2.6 seconds after their markers.
        Assert.Equal(0, arena.Monsters.bossAmount);
        arena.Game.RunUntil(() => arena.Monsters.bossAmount == 2, 0.2f);
        var bosses = arena.Monsters.list.FindAll(monster => monster.info.isBoss());
        Assert.All(bosses, boss => Assert.True(Vector2.Distance(marked, boss.Node.Position) < 0.01f));

        float held = Clock.monsterTime;
        bosses[0].Kill();
        // One boss is still alive, so even 30 seconds must neither move the clock nor clear the
        // stage.
        arena.Game.Run(30);
        Assert.Equal((held, false), (Clock.monsterTime, GameInfo.Instance.throughLevel));
        Assert.Empty(arena.Game.Visible<BossTipsManager>());

        // Killed beyond the rim, it must still leave its chest within reach.
        bosses[1].Node.Position = new(14, 14);
        bosses[1].Kill();
        Assert.True(NavField.Current!.IsWalkable(Assert.Single(arena.Monsters.BossBoxList).Position));
        arena.KillAll();
        arena.Game.Run(45);
        Assert.Equal((true, 7), (GameInfo.Instance.throughLevel, GameInfo.Instance.curThemeLevelMonsterTime));
    }

    [Fact]
    public void Shots_markers_and_announced_bosses_go_with_the_run()
    {
        using var arena = new Arena(waves: true);
        arena.Spawn(MonsterId.Monster3, new(1.9f, 0));
        // Monster3 shoots after 6 seconds, so 5.5 seconds of lead put its bullet in the air while
        // the boss markers are still showing.
        arena.Game.Run(5.5f);
        arena.StartWave(5);
        arena.Game.RunUntil(() => arena.All<MonsterBullet>().Count > 0);
        Assert.NotEmpty(arena.All<BossBornEffect>());

        GameManager.Instance.destroyCurGame();
        arena.Game.Step();
        Assert.Empty(arena.All<MonsterBullet>());
        Assert.Empty(arena.All<BossBornEffect>());
        // Three seconds outlast the delay between marker and boss, so a boss still on its way
        // would show up here.
        arena.Game.Run(3);
        Assert.Empty(arena.All<Monster>());
    }

    [Fact]
    public void Every_map_has_a_plan_of_known_monsters_that_ends_in_a_boss()
    {
        using var game = HeadlessGame.Empty();
        Assert.Equal(30, MapConfig.list.Count);
        foreach (var map in MapConfig.list)
        {
            var waves = map.mapGenMonsterInfo!.list;
            Assert.NotNull(Template.Find(map.path));
            Assert.All(waves[^1].list, row => Assert.True(row.isBoss));
            foreach (var row in waves.SelectMany(wave => wave.list))
            {
                Assert.Equal(row.isBoss, MonsterCreateManager.isBoss(row.id));
                // Each template is built and asked for its id, which catches a row that would
                // bring out another monster than it names.
                Assert.Equal(row.id, MonsterManager.getMonsterTemplate(row.id)!.Build().Get<Monster>().id);
            }
        }
    }
}
