/*
 * Checks the skills of monsters and bosses: their order, cooldowns and shots, their aim and reach,
 * and what is left of them after a pause or a death. IsBusy tells a skill in progress from the
 * wait before it, and the tests run the game until that state changes. Some wait out the real
 * cooldown, while others set a skill's time to 10 so that it is due at once. Damage is read from
 * the arena's hits and bullets are looked up in the scene, so both are cleared where earlier ones
 * would confuse the result.
 */
namespace Marrowgale.Game.Tests;

public sealed class MonsterSkillTests
{
    static bool IsBusy(Monster monster) => !monster.skillManager.isAllFinish();

    /// <summary>
    /// Both conditions are needed: the current skill must be a T and must also be under way. The
    /// wait fails after 30 seconds.
    /// </summary>
    static void AwaitSkill<T>(Arena arena, Monster monster) =>
        arena.Game.RunUntil(() => IsBusy(monster) && monster.skillManager.curSkill is T, 30);

    /// <summary>
    /// Each entry reads skill, whole seconds of idling before it, and bullets fired during it.
    /// Boss04_1Skill:1:36 therefore means one second of waiting and then 36 bullets.
    /// </summary>
    [Theory]
    [InlineData(MonsterId.Monster3, "Zabing03_1Skill:6:1 Zabing03_1Skill:6:1")]
    [InlineData(MonsterId.Monster4, "Zabing04_1Skill:5:0 Zabing04_1Skill:5:0")]
    [InlineData(MonsterId.Boss1, "Boss01_1Skill:5:0 Boss01_1Skill:5:0")]
    [InlineData(MonsterId.Boss2, "Boss02_1Skill:5:0 Boss02_2Skill:3:15 Boss02_1Skill:5:0")]
    [InlineData(MonsterId.Boss3, "Boss03_1Skill:3:10 Boss03_2Skill:5:0 Boss03_1Skill:3:10")]
    [InlineData(
        MonsterId.Boss4,
        "Boss04_3Skill:2:0 Boss04_1Skill:1:36 Boss04_3Skill:2:0 Boss04_2Skill:1:20 Boss04_3Skill:2:0"
    )]
    public void Skills_take_turns_with_their_cooldowns_and_shots_even_across_pauses(
        MonsterId id,
        string rotation
    )
    {
        foreach (bool pauses in new[] { false, true })
        {
            using var arena = new Arena();
            var monster = arena.Spawn(id, new(1.5f, 0));
            // Bullets are gathered as a set at every check, so one that vanishes before the skill
            // ends still counts, and counts once.
            HashSet<MonsterBullet> shots = [];
            void RunWatching(Func<bool> until) =>
                arena.Game.RunUntil(() =>
                {
                    shots.UnionWith(arena.Monsters.Node.FindAll<MonsterBullet>());
                    return until();
                });

            foreach (string expected in rotation.Split(' '))
            {
                double idleSince = Time.Now;
                RunWatching(() => IsBusy(monster));
                // Rounding takes off the frames by which a skill starts late, so 5.02 seconds
                // still reads as 5.
                double waited = Math.Round(Time.Now - idleSince);
                int before = shots.Count;
                string skill = monster.skillManager.curSkill!.GetType().Name;
                if (pauses)
                {
                    // The pause falls inside the skill and lasts 3.3 seconds in all. If the
                    // skill's own timers ran on meanwhile, bullets would be missing from the count
                    // below.
                    GameManager.Instance.setPause(true);
                    arena.Game.Run(2.8f);
                    Assert.Equal(0, arena.Travel(monster, 0.5f));
                    Assert.All(
                        arena.All<MonsterBullet>(),
                        shot => Assert.Equal(Vector2.Zero, shot.rb2D.Velocity)
                    );
                    GameManager.Instance.setPause(false);
                }
                RunWatching(() => !IsBusy(monster));
                Assert.Equal(expected, $"{skill}:{waited}:{shots.Count - before}");
            }
        }
    }

    [Fact]
    public void The_spiral_turns_clockwise_and_the_fan_straddles_the_hero()
    {
        using var arena = new Arena();
        var idol = arena.Spawn(MonsterId.Boss4, new(1.5f, 0));
        int[] FirstShots(Vector2 aim, int count)
        {
            // Old bullets are destroyed and one step is run first, so leftovers do not count
            // towards the number awaited.
            arena.All<MonsterBullet>().ForEach(old => old.destroySelf());
            arena.Game.Step();
            arena.Game.RunUntil(() => arena.All<MonsterBullet>().Count == count);
            return
            [
                .. arena
                    .All<MonsterBullet>()
                    .Select(shot =>
                        (int)
                            Math.Round(
                                10
                                    * Math.IEEERemainder(
                                        float.RadiansToDegrees(shot.frontDir.Angle() - aim.Angle()),
                                        360
                                    )
                            )
                    ),
            ];
        }

        AwaitSkill<Boss04_1Skill>(arena, idol);
        // Each bullet turns a further 20 degrees from the line to the hero, and the first is
        // already 20 degrees off it.
        Assert.Equal([-200, -400, -600], FirstShots(arena.Hero - idol.Node.Position, 3));
        AwaitSkill<Boss04_2Skill>(arena, idol);
        // The fan leaves 15 degrees between neighbours, at 7.5 and 22.5 to either side, so none
        // flies straight at the hero. It is measured from the fire point, not from the boss's own
        // position.
        Assert.Equal([75, -75, 225, -225], FirstShots(arena.Hero - idol.firePointTran.Position, 4));
    }

    [Theory]
    [InlineData(1.35f, false, 1)]
    [InlineData(1.45f, false, 0)]
    [InlineData(1.35f, true, 0)]
    public void The_slam_hits_within_its_marker_and_never_during_a_pause(
        float distance,
        bool paused,
        int hits
    )
    {
        using var arena = new Arena();
        var treant = arena.Spawn(MonsterId.Boss1, new(1.5f, 0));
        AwaitSkill<Boss01_1Skill>(arena, treant);
        // The hero is placed only after the slam has begun, at a distance from where the boss
        // stands now. 1.35 is just inside the marker and 1.45 just outside.
        arena.PlaceHero(treant.Node.Position - new Vector2(distance, 0));
        arena.Game.Run(0.2f);
        // Hits taken before this point are dropped, so that the next check speaks for the wind-up
        // alone.
        arena.Hits.Clear();
        GameManager.Instance.setPause(paused);
        arena.Game.Run(1.4f);
        Assert.Empty(arena.Hits);
        arena.Game.Run(0.3f);
        // The blow falls between 1.6 and 1.9 seconds into the skill. Only hits of 100 are counted,
        // which keeps damage by touch out of the result.
        Assert.Equal(hits, arena.Hits.Count(damage => damage == 100));
    }

    [Theory]
    [InlineData(MonsterId.Boss1, 0, 1.2f)]
    [InlineData(MonsterId.Boss2, 0, 0.8f)]
    [InlineData(MonsterId.Boss2, 1, 0.8f)]
    [InlineData(MonsterId.Boss3, 0, 0.8f)]
    [InlineData(MonsterId.Boss3, 1, 0.2f)]
    [InlineData(MonsterId.Boss4, 1, 0)]
    public void A_boss_killed_in_mid_skill_does_no_more_harm(MonsterId id, int turn, float secondsIn)
    {
        using var arena = new Arena();
        var boss = arena.Spawn(id, new(1.5f, 0));
        // The skill is picked by its place in the boss's list, and secondsIn then carries it on to
        // the moment of the kill.
        arena.Game.RunUntil(
            () => IsBusy(boss) && boss.skillManager.curSkill == boss.skillManager.list[turn],
            30
        );
        arena.Game.Run(secondsIn);
        boss.Kill();
        // Clearing after the kill leaves only harm done by the dead boss or by its bullets still
        // in flight.
        arena.Hits.Clear();
        arena.Game.Run(0.9f);

        Assert.Empty(arena.Hits);
        Assert.Empty(arena.All<MonsterBullet>());
        Assert.False(boss.monsterMove.navAgent.Enabled);
        Assert.DoesNotContain(boss.Node.FindAll<Image>(), mark => mark.IsRunning);
        arena.Game.RunUntil(arena.Monsters.noMonster, 0.3f);
    }

    [Theory]
    [InlineData(MonsterId.Monster4)]
    [InlineData(MonsterId.Boss2)]
    [InlineData(MonsterId.Boss4)]
    public void Dashes_and_blinks_end_on_open_ground(MonsterId id)
    {
        using var arena = new Arena(ThemeId.ShenMiKuangMai);
        var field = MapManager.Field.Grown(-0.15f);
        List<(Vector2 Hero, Vector2 Start)> places =
        [
            (field.Max, field.Max - Vector2.One),
            (field.Min, field.Min + Vector2.UnitX),
        ];
        foreach (var obstacle in arena.All<MapManager>()[0].Obstacles.Take(8))
        {
            // places.Count grows from 2 to 9, so each obstacle is approached from another
            // direction. The hero stands 0.7 beyond its centre and the monster 1.2 before it,
            // which puts the obstacle between them.
            var (center, across) = (obstacle.Bounds.Center, Vectors.Toward(places.Count));
            places.Add((center + 0.7f * across, center - 1.2f * across));
        }

        foreach (var (hero, start) in places)
        {
            arena.PlaceHero(hero);
            var monster = arena.Spawn(id, start);
            arena.Game.Step();
            // A time of 10 exceeds the first cooldown of all three monsters, 5, 5 and 2 seconds,
            // so the skill starts without a wait.
            monster.skillManager.list[0].time = 10;
            arena.Game.RunUntil(() => IsBusy(monster));
            arena.Game.RunUntil(() => !IsBusy(monster));
            Assert.True(NavField.Current!.IsWalkable(monster.Node.Position));
            // Boss4 blinks, so it may pass obstacles but must land 2 units from the hero. The
            // others dash, so a straight line from start to end must not cross a wall.
            if (id == MonsterId.Boss4)
                Assert.Equal(2, Vector2.Distance(hero, monster.Node.Position), 0.01f);
            else
                Assert.Null(Physics.LineCast(start, monster.Node.Position, ContactLayers.Walls));
            arena.Remove(monster);
        }
    }

    [Fact]
    public void A_shot_outlives_its_monster_and_an_obstacle_is_cover()
    {
        using var arena = new Arena();
        void ShootFrom(Vector2 start)
        {
            var pod = arena.Spawn(MonsterId.Monster3, start);
            arena.Game.Step();
            pod.skillManager.list[0].time = 10;
            arena.Game.RunUntil(() => arena.All<MonsterBullet>().Count == 1);
            // The shooter goes as soon as its bullet exists; the bullet must then hit or vanish by
            // itself within 1.5 seconds.
            arena.Remove(pod);
            arena.Game.RunUntil(() => arena.All<MonsterBullet>().Count == 0, 1.5f);
        }

        ShootFrom(new(1.2f, 0));
        Assert.Equal([5], arena.Hits);

        var cover = arena.All<MapManager>()[0].Obstacles[0].Bounds.Center;
        arena.PlaceHero(cover + new Vector2(0.9f, 0));
        ShootFrom(cover - new Vector2(0.9f, 0));
        // The one hit is still that of the first shot, so the second did not get past the
        // obstacle.
        Assert.Single(arena.Hits);
    }

    [Fact]
    public void An_obstacle_behind_a_boss_does_not_swallow_its_volley()
    {
        using var arena = new Arena();
        var place = arena.All<MapManager>()[0].Obstacles[0].Bounds.Center - new Vector2(0, 0.65f);
        arena.PlaceHero(place - new Vector2(0, 3));
        var beast = arena.Spawn(MonsterId.Boss2, place);
        arena.Game.Step();
        // The volley is the boss's second skill, so its turn has to come before its cooldown is
        // filled.
        beast.skillManager.nextIndex();
        beast.skillManager.list[1].time = 10;
        arena.Game.Run(1.55f);
        // The full volley has 15 bullets; after 1.55 seconds 6 of them must be in the air,
        // although the obstacle is close behind the boss.
        Assert.Equal(6, arena.All<MonsterBullet>().Count);
    }
}
