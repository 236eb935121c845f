/*
 * Keeps up to five tables of listeners, one for each number of arguments from none to four, keyed
 * by event. The overload of Register, RemoveListering or TriggerEvent that the compiler picks
 * decides the table, so the raiser and the listener must agree on the number of arguments. SubHp,
 * for example, carries two integers, and a listener that takes one argument does not hear it.
 * Started runs OnStart and then RegisterEvents, and Destroyed drops all the tables.
 */
namespace Marrowgale.Game;

/// <summary>
/// The base of the hero and the monsters. Each has an event bus of its own, on which a raise reaches only the
/// listeners that take as many arguments as it carries.
/// </summary>
public abstract class Entity : GameBehaviour
{
    // Most actors use only one or two of these, so each is made by its first listener.
    Dictionary<EntityEvent, EventMode0>? eventDictionary0;
    Dictionary<EntityEvent, EventMode1>? eventDictionary1;
    Dictionary<EntityEvent, EventMode2>? eventDictionary2;
    Dictionary<EntityEvent, EventMode3>? eventDictionary3;
    Dictionary<EntityEvent, EventMode4>? eventDictionary4;

    /// <summary>
    /// Mode makes the table and the entry if they are missing, so a listener can register at any
    /// time, even after removeAllListering.
    /// </summary>
    public void Register(EntityEvent eventKey, Action listener) =>
        Mode(ref eventDictionary0, eventKey).Add(listener);

    public void Register(EntityEvent eventKey, Action<object?> listener) =>
        Mode(ref eventDictionary1, eventKey).Add(listener);

    public void Register(EntityEvent eventKey, Action<object?, object?> listener) =>
        Mode(ref eventDictionary2, eventKey).Add(listener);

    public void Register(EntityEvent eventKey, Action<object?, object?, object?> listener) =>
        Mode(ref eventDictionary3, eventKey).Add(listener);

    public void Register(EntityEvent eventKey, Action<object?, object?, object?, object?> listener) =>
        Mode(ref eventDictionary4, eventKey).Add(listener);

    /// <summary>
    /// The listener's type picks the table, as in Register. If the table or the key is missing, the
    /// call does nothing.
    /// </summary>
    public void RemoveListering(EntityEvent eventKey, Action listener) =>
        eventDictionary0?.GetValueOrDefault(eventKey)?.Remove(listener);

    public void RemoveListering(EntityEvent eventKey, Action<object?> listener) =>
        eventDictionary1?.GetValueOrDefault(eventKey)?.Remove(listener);

    public void RemoveListering(EntityEvent eventKey, Action<object?, object?> listener) =>
        eventDictionary2?.GetValueOrDefault(eventKey)?.Remove(listener);

    public void RemoveListering(EntityEvent eventKey, Action<object?, object?, object?> listener) =>
        eventDictionary3?.GetValueOrDefault(eventKey)?.Remove(listener);

    public void RemoveListering(EntityEvent eventKey, Action<object?, object?, object?, object?> listener) =>
        eventDictionary4?.GetValueOrDefault(eventKey)?.Remove(listener);

    public void removeAllListering() =>
        (eventDictionary0, eventDictionary1, eventDictionary2, eventDictionary3, eventDictionary4) = (
            null,
            null,
            null,
            null,
            null
        );

    /// <summary>
    /// Raise hands one extra value to the callback; there is nothing to pass here, so the 0 is
    /// ignored. An event without listeners does nothing.
    /// </summary>
    public void TriggerEvent(EntityEvent eventKey) =>
        eventDictionary0?.GetValueOrDefault(eventKey)?.Raise(static (listener, _) => listener(), 0);

    /// <summary>
    /// A null argument still counts as one: TriggerEvent(key, null) reaches the one-argument
    /// listeners and not those that take none.
    /// </summary>
    public void TriggerEvent(EntityEvent eventKey, object? trigger) =>
        eventDictionary1?.GetValueOrDefault(eventKey)?.Raise(static (listener, a) => listener(a), trigger);

    /// <summary>
    /// Both arguments travel as one tuple, which lets the lambda be static and capture nothing, so
    /// a raise allocates no closure.
    /// </summary>
    public void TriggerEvent(EntityEvent eventKey, object? trigger, object? trigger2) =>
        eventDictionary2
            ?.GetValueOrDefault(eventKey)
            ?.Raise(static (listener, a) => listener(a.trigger, a.trigger2), (trigger, trigger2));

    public void TriggerEvent(EntityEvent eventKey, object? trigger, object? trigger2, object? trigger3) =>
        eventDictionary3
            ?.GetValueOrDefault(eventKey)
            ?.Raise(
                static (listener, a) => listener(a.trigger, a.trigger2, a.trigger3),
                (trigger, trigger2, trigger3)
            );

    public void TriggerEvent(
        EntityEvent eventKey,
        object? trigger,
        object? trigger2,
        object? trigger3,
        object? trigger4
    ) =>
        eventDictionary4
            ?.GetValueOrDefault(eventKey)
            ?.Raise(
                static (listener, a) => listener(a.trigger, a.trigger2, a.trigger3, a.trigger4),
                (trigger, trigger2, trigger3, trigger4)
            );

    protected abstract void OnStart();

    protected abstract void RegisterEvents();

    protected override void Started()
    {
        // OnStart comes first, so what it sets up is ready before RegisterEvents adds listeners.
        // MovingObject overrides this method and calls OnStart and onEvent instead.
        OnStart();
        RegisterEvents();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The tables go last, so the listeners are still registered while base.Destroyed runs.
        removeAllListering();
    }

    /// <summary>
    /// Takes the field by reference because it may have to fill it. The first Register for Die
    /// finds null, makes the table and then the entry; a second one for Die gets that same entry
    /// back.
    /// </summary>
    static TMode Mode<TMode>(ref Dictionary<EntityEvent, TMode>? modes, EntityEvent key)
        where TMode : new()
    {
        modes ??= [];
        if (!modes.TryGetValue(key, out var mode))
            modes[key] = mode = new();
        return mode;
    }

    /// <summary>
    /// This and its siblings only fix the delegate type, and their implicit constructors meet the
    /// new() constraint of Mode.
    /// </summary>
    sealed class EventMode0 : Multicast<Action>;

    sealed class EventMode1 : Multicast<Action<object?>>;

    sealed class EventMode2 : Multicast<Action<object?, object?>>;

    sealed class EventMode3 : Multicast<Action<object?, object?, object?>>;

    sealed class EventMode4 : Multicast<Action<object?, object?, object?, object?>>;
}
