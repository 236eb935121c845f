/*
 * Keeps one multicast list per event key, created at the first registration and kept when it
 * empties. Raising a key that has no list does nothing. A raise walks the list as it stood at its
 * start, so a listener removed meanwhile is still called in that raise.
 */
namespace Marrowgale.Game;

/// <summary>The game-wide bus. A raise calls the key's listeners at once, in the order they registered.</summary>
public sealed class EventManager
{
    static readonly PerWorld<EventManager> instance = new(() => new());

    readonly Dictionary<GameEvent, EventMode> eventDictionary = [];

    public static EventManager Instance => instance.Value;

    public int RegisterTimes { get; private set; }
    public int RemoveListeringTimes { get; private set; }
    public int reduceTimes { get; private set; }

    /// <summary>How many listeners there are now, over all keys.</summary>
    public int ListenerCount => eventDictionary.Values.Sum(mode => mode.Count);

    public void Register(GameEvent eventKey, Action<object?> listener)
    {
        RegisterTimes++;
        if (!eventDictionary.TryGetValue(eventKey, out var mode))
            eventDictionary[eventKey] = mode = new();
        mode.Add(listener);
    }

    public void RemoveListering(GameEvent eventKey, Action<object?> listener)
    {
        if (!eventDictionary.TryGetValue(eventKey, out var mode))
            return;
        RemoveListeringTimes++;
        // Recomputed only on removal: three registrations and one removal give 2, and a fourth
        // registration leaves it at 2. ListenerCount counts the entries themselves.
        reduceTimes = RegisterTimes - RemoveListeringTimes;
        mode.Remove(listener);
    }

    /// <summary>
    /// Runs on the caller's stack, so an exception from one listener reaches the caller and skips
    /// the rest.
    /// </summary>
    public void TriggerEvent(GameEvent eventKey, object? trigger = null) =>
        eventDictionary
            .GetValueOrDefault(eventKey)
            ?.Raise(static (listener, argument) => listener(argument), trigger);

    sealed class EventMode : Multicast<Action<object?>>;
}
