/*
 * Tests agents that walk over a navigation field among rocks. TestMap puts the field and its
 * obstacles into a world, agents are given destinations, and the tests step the world and look at
 * node positions. One test repeats this over random maps; the others pin down changes of orders
 * between steps, warping, and how a crowd settles around one point.
 */
namespace Marrowgale.Engine.Tests;

public sealed class NavAgentTests
{
    readonly TestWorld world = new();

    [Fact]
    public void From_anywhere_an_agent_gets_to_its_destination_and_never_back_into_an_obstacle() =>
        Seeds.Try(
            60,
            random =>
            {
                // Half of the runs put the field's goal close to the agent's destination and the
                // others let it lie farther off, so agents are tried both near the goal and away
                // from it.
                var (run, chasesGoal) = (new TestWorld(), random.Next(2) == 0);
                var rocks = TestMap.Scatter(random);
                var field = TestMap.AddTo(run, rocks);
                var destination = TestMap.Anywhere(random, 11);
                field.Goal = run.Add(
                    new Node { LocalPosition = destination + TestMap.Anywhere(random, chasesGoal ? 1 : 9) }
                );
                var agent = run.Add(
                    new NavAgent { Destination = destination, Speed = 1 + 2 * random.NextSingle() }
                );
                agent.Node.Position = TestMap.Anywhere(random, 14);

                bool wasFree = false;
                for (int step = 0; step < 2500; step++)
                {
                    run.Step(Time.PhysicsDelta);
                    // The agent may start inside a rock, so clearance counts only once it has
                    // stood on walkable ground; from then on a negative clearance fails the run.
                    wasFree |= field.IsWalkable(agent.Node.Position);
                    Assert.False(wasFree && TestMap.Clearance(rocks, agent.Node.Position) < 0);
                }
                // The destination may itself lie in a rock, so arrival is measured against the
                // nearest walkable point.
                Assert.Equal(
                    0,
                    Vector2.Distance(field.NearestWalkable(destination), agent.Node.Position),
                    0.01f
                );
            }
        );

    [Fact]
    public void A_new_speed_a_new_destination_and_a_stop_hold_from_the_next_step()
    {
        TestMap.AddTo(world);
        var agent = world.Add(new NavAgent { Destination = new(5, 0), Speed = 0.4f });
        world.Run(1);
        Assert.Equal(0.4f, agent.Node.Position.X, 0.001f);

        (agent.Destination, agent.Speed) = (new(-5, 0), 2);
        // Back from 0.4 at speed 2, the agent needs exactly 0.2 seconds to reach 0; a step still
        // made under the old orders would show in the result.
        world.Run(0.2f);
        Assert.Equal(0, agent.Node.Position.X, 0.001f);

        agent.IsStopped = true;
        world.Run(1);
        Assert.Equal(0, agent.Node.Position.X, 0.001f);
    }

    [Fact]
    public void A_warp_lands_outside_obstacles_and_closed_pockets_but_may_lie_beyond_the_area()
    {
        // Twelve rocks stand in a ring at distance 2, neighbours about 1.04 apart, and enclose a
        // pocket at the centre.
        TestMap.AddTo(
            world,
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i => new TestMap.Rock(Vectors.Toward(i * MathF.Tau / 12) * 2, 0.7f)),
            ]
        );
        var agent = world.Add(new NavAgent { Enabled = false });

        // The point is free of rocks but shut in by the ring, so the agent must land outside it.
        // No world step follows, so Warp has to act at once, even on a disabled agent.
        agent.Warp(new(0.5f, 0));
        Assert.InRange(agent.Node.Position.X, 2.5f, 3);
        agent.Warp(new(15, 0));
        Assert.Equal(new(15, 0), agent.Node.Position);
    }

    [Fact]
    public void A_crowd_from_one_spot_spreads_around_its_destination_and_past_one_that_stands()
    {
        TestMap.AddTo(world);
        // Stands on the straight line from 6 to -2, so the crowd has to go around it and must not
        // push it away.
        var standing = world.Add(new NavAgent { Speed = 0, Radius = 0.6f }).At(3, 0);
        var crowd = Enumerable
            .Range(0, 121)
            .Select(_ => world.Add(new NavAgent { Destination = new(-2, 0) }).At(6, 0))
            .ToList();
        world.Run(25);

        var places = crowd.ConvertAll(agent => agent.Node.Position);
        Assert.Equal(new(3, 0), standing.Node.Position);
        Assert.All(places, place => Assert.InRange(Vector2.Distance(place, new(-2, 0)), 0, 4));
        // An agent is at distance 0 from itself, so the single match is the agent and no other
        // stands within 0.15.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.15f));
    }
}
