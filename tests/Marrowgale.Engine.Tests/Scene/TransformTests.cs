/*
 * Checks that moving a node to another parent recomputes its local values so that its place, size
 * and direction in the world stay the same.
 */
namespace Marrowgale.Engine.Tests;

public sealed class TransformTests
{
    readonly TestWorld world = new();

    [Fact]
    public void Reparenting_keeps_the_place_and_size_in_the_world()
    {
        var map = world.Add(new Node().At(2, 0).Scaled(0.5f));
        var bullet = world.Add(new Node().At(3, 1));

        bullet.Reparent(map);

        // Relative to a parent at 2 with scale 0.5, X is (3 - 2) / 0.5 = 2 and Y is 1 / 0.5 = 2; a
        // size of 1 needs local scale 2.
        Assert.Equal(
            (new Vector2(3, 1), new Vector2(2, 2), new Vector2(2)),
            (bullet.Position, bullet.LocalPosition, bullet.LocalScale)
        );
        map.LocalPosition = Vector2.Zero;
        Assert.Equal(new Vector2(1, 1), bullet.Position);
    }

    [Fact]
    public void Reparenting_into_and_out_of_a_mirror_keeps_the_direction()
    {
        var mirror = world.Add(new Node { LocalScale = new(-1, 1), LocalRotation = 10 });
        var arrow = world.Add(new Node { LocalRotation = 30 });
        // A transformed point covers position, rotation and mirroring together, where comparing
        // angles under a mirror would not.
        var tip = arrow.ToWorld(new(2, 1));

        foreach (var parent in new[] { mirror, world.World.Root })
        {
            arrow.Reparent(parent);
            Assert.Equal(0, Vector2.Distance(tip, arrow.ToWorld(new(2, 1))), 0.001f);
        }
    }
}
