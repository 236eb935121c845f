/*
 * Builds a map for navigation tests from circles and four boxes under one node at scale 0.5.
 * Scatter draws the rocks, AddTo turns them into colliders beside a NavField, and Clearance
 * measures the same shapes by plain arithmetic, without asking the engine. Rocks are in world
 * units, and only AddTo doubles them.
 */
namespace Marrowgale.Engine.Tests;

/// <summary>A walled square of 22 world units with round rocks, built at half scale.</summary>
static class TestMap
{
    const float Half = 11;

    public static LayerMask Walls { get; } = LayerMask.Layer(5);

    public static Rock[] Scatter(Random random) =>
        [
            .. Enumerable
                .Range(0, 40)
                .Select(_ => new Rock(Anywhere(random, Half), 0.3f + random.NextSingle())),
        ];

    /// <summary>
    /// Turns draws from 0 to 1 into -1 to 1 before scaling, so a reach of 11 gives coordinates from
    /// -11 to just below 11.
    /// </summary>
    public static Vector2 Anywhere(Random random, float reach) =>
        (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;

    public static NavField AddTo(TestWorld world, params Rock[] rocks)
    {
        var map = new Node().Scaled(0.5f);
        foreach (var (center, radius) in rocks)
            map.Attach(
                new CircleCollider
                {
                    Offset = center * 2,
                    Radius = radius * 2,
                    Layer = Walls,
                }
            );
        // Each wall lies from 22 to 24 in local units, which is 11 to 12 in the world. On the x
        // sides the size is (2, 48), long enough to close the corners.
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            map.Attach(
                new BoxCollider
                {
                    Offset = side * (2 * Half + 1),
                    Size = new Vector2(48) - Vector2.Abs(side) * 46,
                    Layer = Walls,
                }
            );
        map.Attach(new NavField { Area = new(-24, -24, 24, 24), Obstacles = Walls });
        return world.Add(map).Get<NavField>();
    }

    /// <summary>The distance to the nearest rock or wall; negative inside one, and outside the map.</summary>
    public static float Clearance(Rock[] rocks, Vector2 point) =>
        rocks
            .Select(rock => Vector2.Distance(rock.Center, point) - rock.Radius)
            .Append(Half - Math.Max(Math.Abs(point.X), Math.Abs(point.Y)))
            .Min();

    public readonly record struct Rock(Vector2 Center, float Radius);
}
