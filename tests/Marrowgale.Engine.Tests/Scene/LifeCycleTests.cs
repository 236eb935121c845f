/*
 * Tests the order of events in a frame and the life of nodes and components. A Probe writes its
 * name and the event to the shared journal, and its hooks let a test act from inside a pass.
 * Creation is noted at once when a probe is added; starting, physics, frame and late passes follow
 * when the world steps. Failures, delayed calls, routines and suspension are checked through the
 * same journal.
 */
namespace Marrowgale.Engine.Tests;

public sealed class LifeCycleTests
{
    readonly TestWorld world = new();
    readonly List<string> journal = [];

    [Fact]
    public void A_frame_runs_its_passes_in_order()
    {
        var probe = world.Add(new Probe("a", journal));
        // A delay of 0 does not run at once but waits for its place in the frame, after the frame
        // pass and before the late one.
        probe.CallLater(() => journal.Add("delayed"), 0);

        // Long enough for two physics steps, which come before the single frame pass.
        world.Step(0.04f);

        Assert.Equal(
            ["a created", "a started", "a physics", "a physics", "a frame", "delayed", "a late"],
            journal
        );
    }

    [Fact]
    public void Everything_shown_when_a_start_pass_begins_starts_parent_first_even_if_the_parent_hides()
    {
        // A hidden probe is created along with the others but must not start.
        var asleep = new Probe("hidden", journal).OnNode().Hidden();
        world.Add(
            new Node
            {
                Children = { new Probe("child", journal).OnNode(), asleep },
                Components = { new Probe("parent", journal) { OnStart = self => self.Node.Active = false } },
            }
        );
        Assert.Equal(["parent created", "child created", "hidden created"], journal);
        journal.Clear();

        // The parent hides itself and so its child while starting; the child starts nevertheless,
        // and neither gets a physics, frame or late pass.
        world.Step();

        Assert.Equal(["parent started", "child started"], journal);
    }

    [Fact]
    public void What_is_born_in_a_frame_does_not_step_before_the_next_start_pass()
    {
        // The new probe is added during the start pass, yet waits for the one of the next frame
        // and gets no pass until then.
        world.Add(new Probe { OnStart = _ => world.Add(new Probe("new", journal)) });

        world.Step(0.02f);
        Assert.Equal(["new created"], journal);

        world.Step(0.02f);
        Assert.Equal("new started", journal[1]);
    }

    [Fact]
    public void Death_stops_a_thing_at_once_and_takes_effect_at_the_end_of_the_frame()
    {
        var parent = world.Add(new Node().At(3, 4));
        var victim = parent
            .Add(new Probe("victim", journal) { OnPhysicsStep = self => self.Node.Destroy() }.OnNode())
            .Get<Probe>();
        Sole<Probe>.Publish(victim);
        // Still finds the victim in the frame pass, after its death in the physics pass:
        // references hold until the frame ends.
        world.Add(new Probe { OnFrame = _ => Assert.Same(victim, Sole<Probe>.OrNull) });

        // Spans several physics steps, but the victim is noted in just one of them and in no later
        // pass.
        world.Step(0.06f);

        Assert.Equal(["victim created", "victim started", "victim physics", "victim destroyed"], journal);
        Assert.True(victim.IsDestroyed);
        Assert.Null(Sole<Probe>.OrNull);
        Assert.Empty(parent.Children);
        // A dead node keeps the world position it had under its parent, here (3, 4), although it
        // has left the parent's children.
        Assert.Equal(new Vector2(3, 4), victim.Node.Position);
    }

    /// <summary>
    /// A hidden owner loses its routine, while its delayed call outlives the hiding and still comes
    /// after the node is shown again. A destroyed owner loses both.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "call" })]
    [InlineData(true, new string[0])]
    public void Hiding_stops_routines_and_destroying_stops_delayed_calls_too(bool destroy, string[] expected)
    {
        var owner = world.Add(new Probe());
        owner.StartRoutine(Later());
        owner.CallLater(() => journal.Add("call"), 0.5f);

        if (destroy)
            owner.Node.Destroy();
        owner.Node.Active = false;
        world.Step();
        owner.Node.Active = true;
        world.Run(1);

        Assert.Equal(expected, journal);
        // Nothing may linger in the world's queue, whether the work was done or cancelled.
        Assert.Equal(0, world.World.PendingWork);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.5f);
            journal.Add("routine");
        }
    }

    [Fact]
    public void Moving_to_another_parent_neither_escapes_death_nor_survives_that_parent()
    {
        var (dying, living) = (world.Add(new Node()), world.Add(new Node()));
        var leaver = dying.Add(new Probe("leaver", journal).OnNode());
        var joiner = living.Add(new Probe("joiner", journal).OnNode());
        journal.Clear();

        dying.Destroy();
        // Leaving a dying parent comes too late to be saved, and joining one means dying with it.
        living.Add(leaver);
        dying.Add(joiner);
        world.Step();

        // Sorted, because the order of the two deaths is not part of the rule.
        Assert.Equal(["joiner destroyed", "leaver destroyed"], journal.Order());
        Assert.Empty(living.Children);
    }

    [Fact]
    public void A_failing_handler_is_counted_and_the_frame_goes_on_unless_the_world_is_strict()
    {
        world.Add(new Probe { OnFrame = _ => throw new FormatException() });
        // The default world is strict and lets the handler's exception out of Step.
        Assert.Throws<FormatException>(() => world.Step());

        var lenient = new TestWorld(strict: false);
        lenient.Add(new Probe { OnFrame = _ => throw new FormatException() });
        lenient.Add(new Probe("next", journal));
        // One frame, one failure, one error counted; the probe added after the failing one still
        // gets its frame pass.
        lenient.Step();

        Assert.Equal(1, lenient.World.ErrorCount);
        Assert.Contains("next frame", journal);
    }

    [Fact]
    public void No_time_passes_while_the_world_is_suspended()
    {
        world.Add(new Probe()).CallLater(() => journal.Add("call"), 0.5f);

        world.World.SetSuspended(true);
        world.Run(2);
        world.World.SetSuspended(false);
        // 0.4 seconds are short of the 0.5 wanted; if the suspended 2 seconds counted, the call
        // would have come.
        world.Run(0.4f);

        Assert.Empty(journal);
    }
}
