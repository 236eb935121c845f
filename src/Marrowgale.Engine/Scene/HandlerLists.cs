using System.Collections.Concurrent;
using System.Reflection;

namespace Marrowgale.Engine;

/// <summary>Takes components through birth and death, and calls their recurring handlers in between.</summary>
sealed class HandlerLists(World world)
{
    static readonly Handler[] recurring =
    [
        Handler.PhysicsStep,
        Handler.Frame,
        Handler.LateFrame,
        Handler.SuspensionChanged,
    ];
    static readonly ConcurrentDictionary<Type, Handler[]> overridden = new();

    readonly List<Component>[] listeners = [.. recurring.Select(_ => new List<Component>())];
    readonly List<Component> startable = [];
    readonly List<Node> doomed = [];

    // Handlers create and destroy nodes, so each pass works on its own stretch at the end of this list.
    readonly List<Component> scratch = [];

    long births;

    /// <summary>Runs the created handlers of everything new in a subtree that has just joined the world.</summary>
    public void Welcome(Node node)
    {
        int first = scratch.Count;
        node.CollectComponents(scratch);
        int end = first;
        for (int i = first; i < scratch.Count; i++)
        {
            var component = scratch[i];
            if (component.IsCreated)
                continue;
            component.Birth = ++births;
            component.RefreshRunning();
            scratch[end++] = component;
        }
        scratch.RemoveRange(end, scratch.Count - end);
        CallScratch(first, Handler.Created);
    }

    /// <summary>Has the next start pass look at a component. Hidden ones, which are many, cost it nothing.</summary>
    public void OfferStart(Component component) => startable.Add(component);

    public void StartPending()
    {
        int first = scratch.Count;
        startable.Sort(static (one, other) => one.Birth.CompareTo(other.Birth));
        foreach (var component in startable)
        {
            // Since its offer it may have been hidden, or hidden and offered again.
            if (!component.IsRunning || component.IsStarted)
                continue;
            component.IsStarted = true;
            scratch.Add(component);
            foreach (var handler in overridden.GetOrAdd(component.GetType(), FindOverrides))
                listeners[(int)handler].Add(component);
        }
        startable.Clear();
        CallScratch(first, Handler.Started);
    }

    public void Run(Handler handler)
    {
        foreach (var component in listeners[(int)handler])
        {
            if (component.IsRunning)
                Call(component, handler);
        }
    }

    public void Doom(Node node) => doomed.Add(node);

    public void BuryDoomed()
    {
        if (doomed.Count == 0)
            return;

        // A destroyed handler may doom further nodes; they go in this frame too.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].IsDestroyed)
                continue;
            int first = scratch.Count;
            doomed[i].CollectComponents(scratch);
            CallScratch(first, Handler.Destroyed);
            doomed[i].Bury();
        }
        doomed.Clear();
        foreach (var list in listeners)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    public void Call(Component component, Handler handler)
    {
        try
        {
            component.Receive(handler);
        }
        catch (Exception error) when (world.Survives(error)) { }
    }

    void CallScratch(int first, Handler handler)
    {
        int end = scratch.Count;
        for (int i = first; i < end; i++)
            Call(scratch[i], handler);
        scratch.RemoveRange(first, scratch.Count - first);
    }

    static Handler[] FindOverrides(Type type) =>
        Array.FindAll(
            recurring,
            handler =>
                type.GetMethod(
                    handler.ToString(),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )!.DeclaringType != typeof(Component)
        );
}
