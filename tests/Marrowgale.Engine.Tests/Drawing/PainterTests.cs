/*
 * Tests what the painter emits by reading positions and colours of the drawn vertices. Two tests
 * move or turn a node on the physics step and compare successive frames, which must advance evenly
 * although the node itself jumps. The third marks patches by colour and checks their drawing
 * order, clipping and batching.
 */
namespace Marrowgale.Engine.Tests;

public sealed class PainterTests
{
    readonly TestWorld world = new();

    [Fact]
    public void A_thing_that_moves_on_the_physics_step_is_drawn_at_an_even_pace_while_the_rules_see_steps()
    {
        world.Add(new Camera());
        var mover = world.Add(new Fill()).Sized(1, 1).Node;
        // Adding Time.PhysicsDelta in a physics step makes one world unit per second, whatever the
        // step's length.
        mover.Attach(
            new Probe { OnPhysicsStep = self => self.Node.Position += new Vector2(Time.PhysicsDelta, 0) }
        );
        world.Run(0.2f);

        List<float> drawn = [];
        HashSet<float> ruled = [];
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step();
            drawn.Add(world.Draw()[0].Position.X);
            ruled.Add(mover.Position.X);
        }

        // Pairs neighbouring frames; the stride expected between them is 133.4 / 60, about 2.22.
        Assert.All(
            drawn.Zip(drawn.Skip(1)),
            pair => Assert.Equal(133.4f / 60, pair.Second - pair.First, 0.01f)
        );
        // Twelve frames show the rules only about ten different positions, because some frames
        // pass without a physics step.
        Assert.Equal(10, ruled.Count, 1.0);
    }

    [Fact]
    public void A_spin_on_the_physics_step_is_drawn_evenly_also_past_a_full_turn()
    {
        world.Add(new Camera());
        var spinner = world.Add(new Fill()).Sized(1, 1).Node;
        spinner.LocalRotation = 300;
        // From 300, ten steps of 6 degrees reach 360, which the remainder turns into 0. Blending
        // the raw numbers there would swing the drawn corner backwards through nearly a full turn.
        spinner.Attach(
            new Probe { OnPhysicsStep = _ => spinner.LocalRotation = (spinner.LocalRotation + 6) % 360 }
        );
        world.Run(0.1f);

        List<Vector2> corners = [];
        for (int frame = 0; frame < 12; frame++)
        {
            world.Step();
            corners.Add(world.Draw()[0].Position);
        }

        // Equal turns move a corner by equal chords, so strides are compared with the longest one
        // and no angle is needed.
        var strides = corners.Zip(corners.Skip(1), Vector2.Distance).ToList();
        Assert.All(strides, stride => Assert.Equal(strides.Max(), stride, 0.01f));
    }

    [Fact]
    public void The_world_is_drawn_by_layer_then_order_and_canvases_over_it_within_their_clips()
    {
        world.Add(new Camera());
        var window = world.Add(new Canvas()).Node.Add(new Node { Size = new(100), Clips = true });
        window.Add(Patch(4, 0, 0).Sized(400, 400));
        // At 200 from the middle of a window 100 wide, this patch is clipped away whole, so mark 5
        // is missing from the result.
        window.Add(Patch(5, 0, 0).At(0, 200));
        world.Add(Patch(3, 1, -9000).Node);
        world.Add(Patch(2, -1, 5).Node);
        world.Add(Patch(1, -1, -5).Node);

        var list = new DrawList(new BlankAtlas());
        world.World.Draw(list);
        var vertices = list.Vertices.ToArray();

        // Depth goes before order: patch 3 follows 1 and 2 in spite of its order of -9000.
        Assert.Equal([1, 2, 3, 4], vertices.Select(vertex => vertex.Color.X).Distinct());
        // The three world patches take 3 * 4 = 12 vertices; the rest belong to the canvas, where a
        // patch of 400 must be cut to the window of 100.
        Assert.All(
            vertices[12..],
            vertex => Assert.True(Box.Around(Screen.Center, new(100.01f)).Contains(vertex.Position))
        );
        Assert.Equal(1, list.Batches.Length);
    }

    /// <summary>
    /// The mark is stored in the red channel, so a vertex tells which patch it came from.
    /// </summary>
    static Fill Patch(int mark, sbyte depth, int order) =>
        new Fill
        {
            Color = new(mark, 0, 0),
            SortingLayer = new("", depth),
            SortingOrder = order,
        }
            .OnNode()
            .Sized(1, 1);
}
