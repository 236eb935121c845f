/*
 * Checks how monsters touch, chase, recoil, rouse each other and find their way, and where the map
 * lets things lie. Each test builds its own Arena, spawns monsters at chosen points, advances the
 * game and reads the recorded hits, the distance travelled or the monster list. The last two tests
 * repeat on two themes, because they depend on the obstacles and the walkable ground. Many limits
 * are ranges, since movement is measured over whole frames.
 */
namespace Marrowgale.Game.Tests;

public sealed class MonsterTests
{
    [Fact]
    public void Touch_hurts_at_once_and_every_half_second_but_a_corpse_never_does()
    {
        using var arena = new Arena();
        arena.Spawn(MonsterId.Monster7, Vector2.Zero).Kill();
        arena.Game.Run(1.5f);
        Assert.Empty(arena.Hits);

        arena.Spawn(MonsterId.Monster1, Vector2.Zero);
        arena.Game.RunUntil(() => arena.Hits.Count > 0, 0.6f);
        // The first hit is awaited, then 1.2 seconds take in those at 0.5 and 1.0 but not the one
        // at 1.5, which makes three hits of 5.
        arena.Game.Run(1.2f);
        Assert.Equal([5, 5, 5], arena.Hits);
    }

    [Theory]
    [InlineData(MonsterId.Monster1)]
    [InlineData(MonsterId.Monster2)]
    public void A_monster_hurries_until_it_is_seen_and_stands_still_in_a_pause(MonsterId id)
    {
        using var arena = new Arena();
        var monster = arena.Spawn(id, new(0, 9));
        arena.Game.Run(0.6f);
        Assert.InRange(arena.Travel(monster, 1), 1.3f, 1.6f);
        arena.Game.RunUntil(() => monster.monsterMove.moveInScreenOneTime);
        // Once seen, the monster covers about 0.4 units a second instead of about 1.45.
        Assert.InRange(arena.Travel(monster, 1), 0.33f, 0.43f);
        GameManager.Instance.setPause(true);
        Assert.Equal(0, arena.Travel(monster, 1));
    }

    [Theory]
    [InlineData(MonsterId.Monster1, 0.6f, 0.4f)]
    [InlineData(MonsterId.Monster1, 0.95f, 0.4f)]
    [InlineData(MonsterId.Boss1, 0.6f, 0.064f)]
    public void A_knock_back_is_weakened_by_resistance_and_neither_renewed_nor_turned_by_the_chase(
        MonsterId id,
        float after,
        float distance
    )
    {
        using var arena = new Arena();
        var monster = arena.Spawn(id, new(1, 0));
        arena.Game.Run(after);
        float before = monster.Node.Position.X;
        monster.monsterMove.setRepel(true, Vector2.UnitX);
        // The second push points the other way while the first still runs. It must be ignored, or
        // the distance measured along the first push would come out wrong.
        monster.monsterMove.setRepel(true, -Vector2.UnitX);
        arena.Game.RunUntil(() => !monster.monsterMove.repeling, 0.25f);
        // The boss is moved 0.064 where the ordinary monster is moved 0.4, about a sixth. The
        // tolerance of 0.045 still tells the boss's recoil from none.
        Assert.Equal(distance, monster.Node.Position.X - before, 0.045f);
    }

    [Fact]
    public void Weapons_are_offered_only_living_monsters_on_screen()
    {
        using var arena = new Arena();
        var atEdge = arena.Spawn(MonsterId.Monster2, new(2.6f, 0));
        var above = arena.Spawn(MonsterId.Monster2, new(0, 4));
        var below = arena.Spawn(MonsterId.Monster2, new(0, -4));
        arena.Spawn(MonsterId.Monster2, new(3, 0));
        arena.Spawn(MonsterId.Monster2, new(1, 0)).Kill();

        Assert.Equal([atEdge, above, below], arena.Monsters.getInScreenMonsterList());
        // This asks for the second nearest: atEdge is nearer at 2.6, and of the two at distance 4
        // the one spawned first is returned.
        Assert.Same(above, arena.Monsters.getInScreen2NearestMonster());
        Assert.Equal([atEdge], arena.Monsters.getMonsterByPosInRadius(Vector2.Zero, 3));
    }

    [Fact]
    public void A_drummer_rouses_its_neighbours_but_not_itself_or_the_distant()
    {
        using var arena = new Arena();
        var drummer = arena.Spawn(MonsterId.Monster6, new(1, 0));
        arena.Game.Run(14.8f);
        // The drummer has been walking for 14.8 seconds, so the neighbours are placed from where
        // it stands now. The next 0.4 seconds take in its drumming at about 15; one unit away is
        // in reach, two are not.
        var near = arena.Spawn(MonsterId.Monster2, drummer.Node.Position + Vector2.UnitX);
        arena.Spawn(MonsterId.Monster2, drummer.Node.Position + 2 * Vector2.UnitX);
        arena.Game.Run(0.4f);
        Assert.Equal(
            [near],
            arena.Monsters.list.FindAll(monster => monster.buffManager.hasBuff(BuffId.Zabing06Buff2))
        );
        Assert.Equal(0, arena.Travel(drummer, 0.5f));
        // The drummer stands still for the half second measured above and must take up the chase
        // again within the next 0.6.
        arena.Game.RunUntil(() => drummer.monsterMove.navAgent.Enabled, 0.6f);
    }

    [Theory]
    [InlineData(ThemeId.KuWeiSenLin)]
    [InlineData(ThemeId.ShenMiKuangMai)]
    public void Monsters_from_anywhere_reach_a_hero_in_a_corner(ThemeId theme)
    {
        using var arena = new Arena(theme);
        arena.PlaceHero(MapManager.Field.Max - new Vector2(0.15f));
        List<Monster> waiting = [];
        // The grid gives 9 by 9, or 81, starting points. One more monster starts in the middle of
        // each obstacle, the hardest place to leave.
        for (int x = -16; x <= 16; x += 4)
        for (int y = -16; y <= 16; y += 4)
            waiting.Add(arena.Spawn(MonsterId.Monster7, new(x, y)));
        waiting.AddRange(
            arena
                .All<MapManager>()[0]
                .Obstacles.Select(obstacle => arena.Spawn(MonsterId.Monster1, obstacle.Bounds.Center))
        );

        for (int second = 0; second < 90 && waiting.Count > 0; second++)
        {
            arena.Game.Run(1);
            foreach (
                var arrived in waiting.FindAll(monster =>
                    Vector2.Distance(monster.Node.Position, arena.Hero) < 1
                )
            )
            {
                // Those that arrive are removed, so no crowd builds up in the corner and blocks
                // the rest.
                arena.Remove(arrived);
                waiting.Remove(arrived);
            }
        }
        // Positions are compared rather than monsters, so a failure prints where the stragglers
        // are stuck.
        Assert.Empty(waiting.Select(monster => monster.Node.Position));
    }

    [Theory]
    [InlineData(ThemeId.KuWeiSenLin)]
    [InlineData(ThemeId.ShenMiKuangMai)]
    public void Whatever_is_dropped_anywhere_lands_on_open_ground(ThemeId theme)
    {
        using var arena = new Arena(theme);
        var ground = NavField.Current!;
        // The count makes sure that the map really has obstacles; on an empty one the checks below
        // would prove little.
        Assert.InRange(arena.All<MapManager>()[0].Obstacles.Count, 35, 45);
        Assert.All(arena.All<MapItem>(), prop => Assert.True(ground.IsWalkable(prop.Node.Position)));
        // Steps of 0.13 over 26 units try some 40,000 points.
        for (float x = -13; x <= 13; x += 0.13f)
        for (float y = -13; y <= 13; y += 0.13f)
            Assert.True(ground.IsWalkable(MapManager.Reachable(new(x, y))));
    }
}
