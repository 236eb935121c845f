namespace Marrowgale.Game;

/// <summary>A component that hears game-wide events from its start until it is destroyed.</summary>
public abstract class Listener : Component
{
    List<(GameEvent Key, Action<object?> Method)>? heard;

    /// <summary>Registers the component's listeners, each through <see cref="Hear"/>.</summary>
    protected virtual void onEvent() { }

    /// <summary>Removes everything registered through <see cref="Hear"/>.</summary>
    public void removeEvent()
    {
        if (heard is null)
            return;
        foreach (var (key, method) in heard)
            EventManager.Instance.RemoveListering(key, method);
        heard.Clear();
    }

    protected void Hear(GameEvent key, Action<object?> method)
    {
        (heard ??= []).Add((key, method));
        EventManager.Instance.Register(key, method);
    }

    protected override void Started() => onEvent();

    protected override void Destroyed() => removeEvent();
}
