/*
 * Compares the contacts reported by the physics step with a slow geometric check of all ordered
 * pairs. A seeded run creates circles and boxes, then repeatedly disturbs some of them, adds one
 * more and makes one physics step. After that Check decides from layers, running state and Gap
 * whether a pair should touch, and looks it up in the ContactRecorder beside the collider. Gap
 * works on the world-space outlines that Outline builds.
 */
namespace Marrowgale.Engine.Tests;

public sealed class BruteForceTests
{
    /// <summary>Pairs that are this close to just touching may go either way.</summary>
    const float Slack = 0.002f;

    [Fact]
    public void Contacts_agree_with_a_check_of_every_pair_whatever_happens_to_the_colliders() =>
        Seeds.Try(
            30,
            random =>
            {
                var world = new TestWorld();
                var colliders = Enumerable.Range(0, 40).Select(_ => Create(world, random)).ToList();
                for (int step = 0; step < 25; step++)
                {
                    // Twenty random picks from the list may hit a collider several times before
                    // the step, so changes also pile up. Destroyed colliders stay in the list and
                    // must then be reported as touching nothing.
                    for (int change = 0; change < 20; change++)
                        Disturb(colliders[random.Next(colliders.Count)], random);
                    // Added after the disturbances and checked after the same step, so a newcomer
                    // has to take part in contacts at once.
                    colliders.Add(Create(world, random));
                    world.Step(Time.PhysicsDelta);

                    foreach (var one in colliders)
                    {
                        // Visits a pair in both orders, so both recorders are checked.
                        foreach (var other in colliders.Where(other => other != one))
                            Check(one, other);
                    }
                }
            }
        );

    static void Check(Collider one, Collider other)
    {
        // It is enough that one side meets the other's layer; both sides then record the contact.
        bool matters =
            one.IsRunning
            && other.IsRunning
            && (one.Meets.Overlaps(other.Layer) || other.Meets.Overlaps(one.Layer));
        // A pair that must not touch gets a gap of 1, well above Slack, so the assertion below
        // demands that no contact is recorded.
        float gap = matters ? Gap(one, other) : 1;
        if (Math.Abs(gap) > Slack)
            Assert.Equal(gap < 0, one.Node.Get<ContactRecorder>().Touching.Contains(other));
    }

    static Collider Create(TestWorld world, Random random)
    {
        // Layers are 0 to 2 and the mask is a number from 0 to 7, hence any subset of those three:
        // 0 meets nothing, 5 meets layers 0 and 2.
        var (layer, meets) = (LayerMask.Layer(random.Next(3)), new LayerMask((uint)random.Next(8)));
        Collider collider =
            random.Next(2) == 0
                ? new CircleCollider { Radius = 0.1f + random.NextSingle(), Layer = layer }
                : new BoxCollider
                {
                    Size = Vector2.Abs(TestMap.Anywhere(random, 2)) + new Vector2(0.1f),
                    Layer = layer,
                };
        (collider.Meets, collider.Offset) = (meets, TestMap.Anywhere(random, 1));
        var node = world.Add(
            new Node
            {
                LocalPosition = TestMap.Anywhere(random, 6),
                Components = { collider, new ContactRecorder() },
            }
        );
        return node.Get<Collider>();
    }

    static void Disturb(Collider collider, Random random)
    {
        var node = collider.Node;
        // Out of 20 draws, one each destroys, toggles the node, toggles the collider, scales
        // widely or jumps by 64. Three scale a little, three rotate and the remaining nine shift
        // the node slightly, so most colliders stay near enough to meet.
        switch (random.Next(20))
        {
            case 0:
                node.Destroy();
                break;
            case 1:
                node.Active = !node.Active;
                break;
            case 2:
                collider.Enabled = !collider.Enabled;
                break;
            case 3:
                node.LocalScale = TestMap.Anywhere(random, 8);
                break;
            case 4:
                // As far as the grid is wide, where it wraps around.
                node.LocalPosition += new Vector2(64, 0);
                break;
            case < 8:
                node.LocalScale = TestMap.Anywhere(random, 2);
                break;
            case < 11:
                node.LocalRotation = random.Next(360);
                break;
            default:
                node.LocalPosition += TestMap.Anywhere(random, 1);
                break;
        }
    }

    /// <summary>The widest gap between the two shadows on any line that could separate them.</summary>
    static float Gap(Collider one, Collider other)
    {
        // Axes run between all outline points in both directions. They include the edge directions
        // of the boxes, which for rectangles are also their normals, and the line from a circle's
        // centre to a corner. Since an axis comes with its opposite, measuring only a beyond b is
        // enough. Circles of radius 0.5 with centres 3 apart give 3 - 1 = 2; a negative result
        // means overlap.
        var (a, b) = (Outline(one), Outline(other));
        Vector2[] points = [.. a.Points, .. b.Points];
        return points
            .SelectMany(from => points.Select(to => (to - from).Normalized()))
            .Where(axis => axis != Vector2.Zero)
            .Max(axis =>
                a.Points.Min(point => Vector2.Dot(point, axis))
                - b.Points.Max(point => Vector2.Dot(point, axis))
                - (a.Radius + b.Radius)
            );
    }

    /// <summary>
    /// Reduces a collider to world points with a radius around them: a circle is one point with its
    /// radius, a box four corners with radius 0.
    /// </summary>
    static (Vector2[] Points, float Radius) Outline(Collider collider)
    {
        var node = collider.Node;
        // A circle stays a circle under uneven scale and takes the larger absolute factor: radius
        // 0.5 at scale (-3, 2) becomes 1.5.
        if (collider is CircleCollider circle)
            return (
                [node.ToWorld(circle.Offset)],
                circle.Radius * Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y))
            );

        var half = ((BoxCollider)collider).Size / 2;
        Vector2[] corners = [half, -half, new(half.X, -half.Y), new(-half.X, half.Y)];
        return ([.. corners.Select(corner => node.ToWorld(collider.Offset + corner))], 0);
    }
}
