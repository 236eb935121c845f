namespace Marrowgale.Game;

/// <summary>
/// The base of the battle's components: it turns frame time into ticks of exactly 0.05 s, runs at most one in a
/// frame, and none while the game is paused.
/// </summary>
public abstract class GameBehaviour : Listener
{
    public const float updateInterval = 0.05f;

    GameManager? game;
    List<Routine>? delayList;
    float updateSelfIntervalTime;

    /// <summary>One tick's work; <paramref name="deltaTime"/> is always the tick's length.</summary>
    public abstract void UpdateSelf(float deltaTime);

    public static IEnumerator<Wait> DelayToInvokeDo(Action action, float delaySeconds) =>
        DelayToInvoke.DelayToInvokeDo(action, delaySeconds);

    /// <summary>Runs an action later, also during a pause, unless this node is hidden or destroyed first.</summary>
    public Routine Delay(Action action, float delaySeconds)
    {
        var handle = StartRoutine(DelayToInvokeDo(action, delaySeconds));
        add(handle);
        return handle;
    }

    public void add(Routine handle)
    {
        // The hero delays something at every shot, all run long.
        delayList?.RemoveAll(static delay => delay.IsFinished);
        (delayList ??= []).Add(handle);
    }

    public void remove(Routine handle)
    {
        handle.Stop();
        delayList?.Remove(handle);
    }

    public void cancelDelay(Routine handle) => handle.Stop();

    public void removeAll()
    {
        delayList?.ForEach(static delay => delay.Stop());
        delayList?.Clear();
    }

    protected override void Frame()
    {
        // A thousand of these run in a frame, so each looks the manager up only once.
        if ((game ??= GameManager.Instance).pause)
            return;

        updateSelfIntervalTime += Time.FrameDelta;
        if (updateSelfIntervalTime < updateInterval)
            return;

        updateSelfIntervalTime -= updateInterval;
        using var tick = Time.Stepping(updateInterval, updateSelfIntervalTime);
        UpdateSelf(updateInterval);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        removeAll();
    }
}
