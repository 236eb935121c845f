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
    readonly List<Component> unstarted = [];
    readonly List<Node> doomed = [];

    // Handlers create and destroy nodes, so each pass works on its own stretch at the end of this list.
    readonly List<Component> scratch = [];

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
            component.IsCreated = true;
            unstarted.Add(component);
            scratch[end++] = component;
        }
        scratch.RemoveRange(end, scratch.Count - end);
        CallScratch(first, Handler.Created);
    }

    public void StartPending()
    {
        int first = scratch.Count;
        int waiting = 0;
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.IsRunning)
                scratch.Add(component);
            else if (!component.Node.IsDoomed)
                unstarted[waiting++] = component;
        }
        unstarted.RemoveRange(waiting, unstarted.Count - waiting);

        for (int i = first; i < scratch.Count; i++)
        {
            var component = scratch[i];
            component.IsStarted = true;
            foreach (var handler in overridden.GetOrAdd(component.GetType(), FindOverrides))
                listeners[(int)handler].Add(component);
        }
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
