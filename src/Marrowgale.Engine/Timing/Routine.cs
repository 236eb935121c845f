/*
 * Steps through an iterator, each yielded Wait setting the alarm for the next Resume. Scheduler
 * resumes it when due and drops it once finished.
 */
namespace Marrowgale.Engine;

/// <summary>A method in progress that is resumed frame by frame.</summary>
public sealed class Routine
{
    readonly Component owner;
    /// <summary>
    /// The node's Spell at the start; once the node's differs, the routine counts as finished.
    /// </summary>
    readonly int spell;
    IEnumerator<Wait>? steps;
    Alarm alarm;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        spell = owner.Node.Spell;
    }

    public bool IsFinished => steps is null || !owner.Node.IsLive || owner.Node.Spell != spell;

    public void Stop() => steps = null;

    internal bool IsDue(Clock clock) => alarm.IsDue(clock);

    internal void Resume(World world)
    {
        if (IsFinished)
            return;
        // The method may call Stop on its own routine, which clears the field while it runs.
        var running = steps!;
        try
        {
            if (running.MoveNext())
            {
                // Even a wait of 0 resumes in the next frame at the earliest.
                alarm = Alarm.After(running.Current.Duration, world.Clock);
                return;
            }
        }
        catch (Exception error) when (world.Survives(error)) { }
        Stop();
    }
}
