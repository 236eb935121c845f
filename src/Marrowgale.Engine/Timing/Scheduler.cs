/*
 * Holds what a world has pending and advances it in Run: first routines, then calls, then tweens.
 * Callbacks may start or cancel work during Run, so its loops go by index and finished entries are
 * removed only after each loop.
 */
namespace Marrowgale.Engine;

/// <summary>Runs a world's routines, delayed calls and tweens, each kind in the order begun.</summary>
sealed class Scheduler(World world)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];
    readonly List<Tween> tweens = [];

    public int Count =>
        routines.Count(routine => !routine.IsFinished)
        + calls.Count(call => !call.IsOver)
        + tweens.Count(tween => !tween.IsFinished);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The first stretch runs at once, inside Start; a routine that ends there is never listed.
        routine.Resume(world);
        if (!routine.IsFinished)
            routines.Add(routine);
        return routine;
    }

    public void Call(Component owner, Action method, float delay, float interval) =>
        calls.Add(new(owner, method, Alarm.After(delay, world.Clock), interval));

    public void CancelCalls(Component owner)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            // Blanked rather than removed, because Run may be in the middle of this list. A
            // default entry has no owner and so counts as over.
            if (calls[i].Owner == owner)
                calls[i] = default;
        }
    }

    /// <summary>Starts a tween in place of any other that drives the same value.</summary>
    public Tween Start(Tween tween)
    {
        foreach (var running in tweens)
        {
            // A stopped rival stays listed until Run clears it out.
            if (running.Rivals(tween))
                running.Stop();
        }
        tweens.Add(tween);
        return tween;
    }

    public void Run()
    {
        // Count is read anew each time, so routines started meanwhile are visited too, but their
        // alarms are not due in this frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(world.Clock))
                routines[i].Resume(world);
        }
        routines.RemoveAll(static routine => routine.IsFinished);

        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.IsOver || !call.Alarm.IsDue(world.Clock))
                continue;
            // Stored before the method runs, so that a CancelCalls from inside it is not
            // overwritten. The next time counts from when the call was due: one due at 1.0 with
            // interval 0.5 that runs at 1.01 is next due at 1.5, so lateness does not add up.
            // After a long frame it catches up by one call a frame.
            calls[i] =
                call.Interval > 0
                    ? call with
                    {
                        Alarm = new(call.Alarm.Time + call.Interval, world.Clock.Frame),
                    }
                    : default;
            try
            {
                call.Method();
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
        calls.RemoveAll(static call => call.IsOver);

        for (int i = 0; i < tweens.Count; i++)
        {
            try
            {
                // Tweens started by the routines and calls above get their first advance in this
                // same Run.
                tweens[i].Advance(world.Clock.Now);
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
        tweens.RemoveAll(static tween => tween.IsFinished);
    }

    readonly record struct DelayedCall(Component? Owner, Action Method, Alarm Alarm, float Interval)
    {
        public bool IsOver => Owner is null || Owner.Node.IsDoomed;
    }
}
