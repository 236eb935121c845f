/*
 * Checks how Animator chooses a rig's clip from named bools. The constructor attaches one that
 * starts in "walk" and may not be interrupted in "attack"; tests then set bools, step the world
 * and compare the state or the figure's pose.
 */
namespace Marrowgale.Engine.Tests;

public sealed class AnimatorTests
{
    readonly TestWorld world = new();
    readonly Figure figure;
    readonly Animator animator;

    public AnimatorTests()
    {
        figure = new(world);
        animator = figure.Rig.Node.Attach(new Animator(figure.Rig, "walk") { Unbroken = "attack" });
    }

    [Fact]
    public void A_state_goes_on_whatever_happens_to_its_own_bool_and_stands_still_at_no_speed()
    {
        world.Step(0.25f);
        animator.SetBool("walk", false);
        animator.SetBool("idle", false);
        animator.SetBool("walk", true);
        world.Step(1);
        animator.Speed = 0;
        world.Step(0.5f);

        // 0.25 and 1 second of walking make 1.25, so neither bool restarted it, and the half
        // second at speed 0 added nothing.
        Assert.Equal(1.25f, animator.NormalizedTime);
        figure.AssertAt(25, 5);
    }

    [Fact]
    public void The_unbroken_state_plays_to_its_end_and_the_last_bool_set_meanwhile_follows()
    {
        animator.SetBool("attack", true);
        animator.SetBool("walk", true);
        animator.SetBool("idle", true);

        // The attack lasts 0.5 s, so it still runs at 0.4 and is over at 0.6.
        world.Step(0.4f);
        Assert.Equal("attack", animator.State);
        world.Step(0.2f);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void The_unbroken_state_begins_anew_if_it_is_asked_for_again_while_another_waits()
    {
        animator.SetBool("attack", true);
        world.Step(0.4f);
        animator.SetBool("idle", true);

        animator.SetBool("attack", true);
        world.Step(0.25f);

        // Begun anew, 0.25 s is half of the attack; carried on, it would have ended at 0.5 s,
        // before the 0.65 s reached here.
        Assert.Equal(("attack", 0.5f), (animator.State, animator.NormalizedTime));
    }

    [Fact]
    public void Shown_again_it_begins_with_its_first_state_and_no_trace_of_the_last()
    {
        animator.Play("attack");
        world.Step(1);

        animator.Node.Active = false;
        animator.Node.Active = true;

        // No step was taken, so this is the very start of the walk.
        figure.AssertAt(0, 5);
    }
}
