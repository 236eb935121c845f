/*
 * Tests bodies moved by velocity or by request, and line casts against colliders. The body tests
 * step the world and compare world positions. The casts are made without stepping the world first,
 * so colliders must be found as soon as they are added. The last test uses casts as a walker
 * would, trying a way before taking it.
 */
namespace Marrowgale.Engine.Tests;

public sealed class MovementTests
{
    readonly TestWorld world = new();

    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    public void Asking_for_a_move_in_every_frame_gives_one_speed_at_any_frame_rate(int framesPerSecond)
    {
        var body = world.Add(new Body { Velocity = new(0, 9) });
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            // The later request replaces this one, and a request takes the place of the velocity:
            // Y stays exactly 0 despite the 9.
            body.MoveTo(new(-50, -50));
            // Measured from the current position, so repeating the request in frames between two
            // physics steps does not add up. One second gives 2 units at either frame rate.
            body.MoveTo(body.Position + new Vector2(2 * Time.PhysicsDelta, 0));
            world.Step(1f / framesPerSecond);
        }

        Assert.Equal(2, body.Position.X, 0.001f);
        Assert.Equal(0, body.Position.Y);
    }

    [Fact]
    public void A_velocity_is_in_world_units_and_hiding_drops_a_requested_move()
    {
        var body = new Body { Velocity = new(3, 0) }.OnNode();
        // Under a parent of scale 0.5, a velocity of 3 taken as local would cover only 1.5 in a
        // second.
        world.Add(new Node().Scaled(0.5f).Holding(body));
        body.MoveTo(new(50, 50));
        body.Node.Active = false;
        world.Run(1);
        body.Node.Active = true;
        // Only this second counts: the hidden one moves nothing, and the request for (50, 50) is
        // gone, so the body ends at (3, 0).
        world.Run(1);

        Assert.Equal(0, Vector2.Distance(new(3, 0), body.Position), 0.001f);
    }

    [Fact]
    public void A_line_cast_finds_the_nearest_running_collider_of_its_layers()
    {
        var far = world.Add(new BoxCollider { Layer = TestMap.Walls }).At(6, 0);
        var near = world.Add(new CircleCollider { Layer = TestMap.Walls }).At(3, 0);
        world.Add(new BoxCollider { Layer = LayerMask.Layer(9) }).At(1, 0);
        LineHit? Cast(float from, float to) => Physics.LineCast(new(from, 0), new(to, 0), TestMap.Walls);

        // The box at 1 lies on another layer and is passed through; the circle around 3 is entered
        // at 2.5.
        Assert.Equal(new LineHit(near, new(2.5f, 0)), Cast(0, 8));
        Assert.Null(Cast(0, 2.4f));
        // It stays disabled to the end, so later casts can meet only far, which spans 5.5 to 6.5.
        near.Enabled = false;
        Assert.Equal(new LineHit(far, new(5.5f, 0)), Cast(0, 8));

        // From inside, the way out is free and the way deeper is not.
        Assert.Null(Cast(5.6f, 0));
        Assert.NotNull(Cast(5.6f, 8));
    }

    [Fact]
    public void A_walker_that_probes_ahead_never_enters_an_obstacle_or_leaves_the_map() =>
        Seeds.Try(
            10,
            random =>
            {
                var rocks = TestMap.Scatter(random);
                var position = TestMap.AddTo(new TestWorld(), rocks).NearestWalkable(Vector2.Zero);
                var way = Vector2.Zero;
                for (int step = 0; step < 2000; step++)
                {
                    // A new random direction after 200 steps, ten in a run.
                    if (step % 200 == 0)
                        way = Vectors.Toward(random.NextSingle() * MathF.Tau);
                    // When the full way is blocked, the walker slides along one axis at a time;
                    // Sign keeps that stride at 0.1.
                    Vector2[] tries = [way, new(0, Math.Sign(way.Y)), new(Math.Sign(way.X), 0)];
                    // Find returns the zero vector when no try is free, and the walker then stands
                    // still.
                    position +=
                        0.1f
                        * Array.Find(
                            tries,
                            free => Physics.LineCast(position, position + free * 0.1f, TestMap.Walls) is null
                        );
                    Assert.True(TestMap.Clearance(rocks, position) > -0.001f);
                }
            }
        );
}
