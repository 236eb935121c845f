/*
 * Checks, on a clock stepped by hand, when routines and delayed calls run and whose calls a
 * cancellation ends.
 */
namespace Marrowgale.Engine.Tests;

public sealed class SchedulerTests
{
    readonly TestWorld world = new();
    readonly List<string> journal = [];

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_no_wait_ends_in_the_frame_that_began_it()
    {
        world.Add(
            new Probe
            {
                OnStart = self =>
                {
                    self.CallLater(() => journal.Add("call"), 0);
                    self.StartRoutine(Steps());
                },
            }
        );

        world.Step(1);
        Assert.Equal(["first"], journal);
        // The wait of 0.1 s begins in this frame, so even a step of a whole second does not end
        // it, and "third" stays out.
        world.Step(1);
        Assert.Equal(["first", "second", "call"], journal);

        IEnumerator<Wait> Steps()
        {
            journal.Add("first");
            yield return Wait.NextFrame;
            journal.Add("second");
            yield return Wait.Seconds(0.1f);
            journal.Add("third");
        }
    }

    [Fact]
    public void A_repeating_call_does_not_drift_and_cancelling_spares_the_calls_of_others()
    {
        var (owner, other) = (world.Add(new Probe()), world.Add(new Probe()));
        int beats = 0;
        owner.CallRepeating(() => beats++, 0.04f);
        other.CallLater(() => journal.Add("other"), 1.5f);

        world.Run(1);
        owner.CancelCalls();
        world.Run(1);

        // An interval of 0.04 s is 2.4 frames. Rounding each one up to 3 frames would give 20
        // beats in the first second instead of 25.
        Assert.Equal(25, beats);
        Assert.Equal(["other"], journal);
    }
}
