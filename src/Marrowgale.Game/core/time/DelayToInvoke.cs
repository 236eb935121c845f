namespace Marrowgale.Game;

/// <summary>
/// Delayed actions for code without a component of its own. They outlive runs and screens, so an action must
/// check that what it works on still exists.
/// </summary>
public sealed class DelayToInvoke : Component
{
    static readonly PerWorld<DelayToInvoke> instance = new(() =>
        World.Current.Root.Add(new Node("DelayToInvoke")).Attach(new DelayToInvoke())
    );

    public static DelayToInvoke Instance => instance.Value;

    public static IEnumerator<Wait> DelayToInvokeDo(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }

    public Routine Delay(Action action, float delaySeconds) =>
        StartRoutine(DelayToInvokeDo(action, delaySeconds));

    public void cancelDelay(Routine handle) => handle.Stop();
}
