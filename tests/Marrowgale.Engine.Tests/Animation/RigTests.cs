/*
 * Checks how RigRenderer plays, queues, clears and resets clips on numbered tracks, by stepping a
 * TestWorld and comparing the figure's pose with expected numbers.
 */
namespace Marrowgale.Engine.Tests;

public sealed class RigTests
{
    readonly TestWorld world = new();
    readonly Figure figure;

    public RigTests() => figure = new(world);

    RigRenderer Rig => figure.Rig;

    [Fact]
    public void The_higher_track_overrides_only_what_it_keys_and_holds_its_last_pose_until_a_reset()
    {
        Rig.Play(0, "walk", loop: true);
        Rig.Play(1, "attack", loop: false);
        world.Step(0.25f);
        Rig.ResetPose();
        figure.AssertAt(25, 25);

        // At 1.75 s the looping walk is at 0.75 again, hence 75, while the attack ended at 0.5 s
        // and holds 50.
        world.Step(1.5f);
        figure.AssertAt(75, 50);

        // The reset lets go of the finished attack, and the second value falls back to the 5 of
        // the walk.
        Rig.ResetPose();
        figure.AssertAt(75, 5);
    }

    [Fact]
    public void A_cleared_track_fades_out()
    {
        Rig.Play(1, "attack", loop: false, normalizedTime: 1);
        Rig.ClearTrack(1);

        // Half of the attack's final 50 is left after 0.04 s, and nothing after 0.14 s.
        world.Step(0.04f);
        figure.AssertAt(0, 25);
        world.Step(0.1f);
        figure.AssertAt(0, 0);
    }

    [Fact]
    public void A_queued_clip_follows_the_present_one_unless_another_is_played_first()
    {
        Rig.Play(0, "attack", loop: false);
        Rig.Queue(0, "walk", loop: true);
        world.Step(0.4f);
        Assert.Equal("attack", Rig.ClipOn(0));
        // 0.51 s in all passes the end of the attack, so the walk takes over; 1.25 s of it loops
        // round to 25.
        world.Step(0.11f);
        world.Step(1.25f);
        figure.AssertAt(25, 5);

        Rig.Play(0, "attack", loop: false);
        Rig.Queue(0, "walk", loop: true);
        // Playing a clip outright must also discard the queued walk, or that would follow during
        // the 2 s below.
        Rig.Play(0, "bow", loop: false);
        world.Run(2);
        Assert.Equal("bow", Rig.ClipOn(0));
    }

    [Fact]
    public void A_clip_queued_behind_a_finished_one_survives_a_reset()
    {
        Rig.Play(0, "attack", loop: false);
        world.Step(1);

        Rig.Queue(0, "idle", loop: true);
        // A reset drops a finished clip, as the first test shows, but must not take the clip
        // waiting behind it.
        Rig.ResetPose();
        world.Step();

        figure.AssertAt(-10, 0);
    }

    [Fact]
    public void A_part_turns_anticlockwise_grows_and_fades_with_its_parent_about_that_ones_pivot()
    {
        Rig.Play(0, "bow", loop: false);

        figure.AssertAt(-20, -10);
        Assert.Equal(0.5f, world.Draw()[0].Color.W);
    }
}
