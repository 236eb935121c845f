namespace Marrowgale.Game;

/// <summary>
/// The listeners of one event. Listeners come and go during a raise, so a raise walks the list as it stood when
/// it began; only a change made meanwhile pays for a copy.
/// </summary>
public class Multicast<TListener>
    where TListener : Delegate
{
    List<TListener> listeners = [];
    int raisesUnderWay;

    public int Count => listeners.Count;

    public void Add(TListener listener) => Writable().Add(listener);

    /// <summary>Takes out every entry of that object and method.</summary>
    public void Remove(TListener listener)
    {
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Equals(listener))
                Writable().RemoveAt(i);
        }
    }

    public void Raise<TArguments>(Action<TListener, TArguments> call, TArguments arguments)
    {
        var walked = listeners;
        raisesUnderWay++;
        try
        {
            foreach (var listener in walked)
                call(listener, arguments);
        }
        finally
        {
            if (walked == listeners)
                raisesUnderWay--;
        }
    }

    List<TListener> Writable()
    {
        if (raisesUnderWay > 0)
            (listeners, raisesUnderWay) = ([.. listeners], 0);
        return listeners;
    }
}
