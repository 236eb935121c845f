using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>
/// A place in the scene that carries components and children. A node is built apart from the world, and comes
/// to life when it is added to a node that already lives.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Node? parent;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is to those who touch it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Null for a top-level node.</summary>
    public Node? Parent => parent == World?.Root ? null : parent;

    public ChildList Children => field ??= new(this, children);
    public ComponentList Components => field ??= new(this, components);

    /// <summary>This node's own switch; a hidden node hides everything under it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>In the world, shown along with all its ancestors, and not about to be destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>True from the end of the frame in which it was doomed.</summary>
    public bool IsDestroyed { get; private set; }

    // For the frame's path: Children and Components are made at their first use, and most nodes need neither.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal World? World { get; private set; }

    /// <summary>Changes whenever the node stops being live, which is how its routines learn of it.</summary>
    internal int Spell { get; private set; }

    internal static Node CreateRoot(World world) => new("Root") { World = world, IsLive = true };

    /// <summary>Appends a child, which keeps its local position, rotation and scale.</summary>
    public Node Add(Node child)
    {
        child.ForgetWhetherDrawn();
        child.parent?.children.Remove(child);
        child.parent = this;
        children.Add(child);
        child.ForgetWhetherDrawn();
        if (children.Count == 1)
            ForgetWhetherDrawn();
        child.ForgetMatrix();

        bool isNew = child.World is null && World is not null;
        if (isNew)
            child.Enter(World!);
        // A child that was doomed along with its old parent would not be buried with that one any more.
        if (IsDoomed || child.IsDoomed)
            child.Doom();
        child.RefreshLiveness();
        if (isNew)
            World!.Handlers.Welcome(child);
        return child;
    }

    /// <summary>Puts a new component on this node.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} already has a node.");

        component.Node = this;
        components.Add(component);
        component.RefreshRunning();
        if (component is Renderer renderer)
        {
            FirstRenderer = Renderer.Chain(FirstRenderer, renderer);
            ForgetWhetherDrawn();
        }
        World?.Handlers.Welcome(this);
        return component;
    }

    /// <summary>The first component of a kind on this node, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a kind on this node, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Every component of a kind on this node and under it, hidden ones included, parents first.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectComponents(found);
        return found;
    }

    /// <summary>Stops this node and everything under it now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
            Doom();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void CollectComponents<T>(List<T> into)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (var child in children)
            child.CollectComponents(into);
    }

    internal void Bury()
    {
        // The link upwards stays, so that a destroyed thing's position can still be read.
        parent?.children.Remove(this);
        MarkDestroyed();
    }

    void Enter(World world)
    {
        World = world;
        foreach (var child in children)
            child.Enter(world);
    }

    void Doom()
    {
        MarkDoomed();
        RefreshLiveness();
        World?.Handlers.Doom(this);
    }

    void MarkDoomed()
    {
        IsDoomed = true;
        foreach (var child in children)
            child.MarkDoomed();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void RefreshLiveness()
    {
        bool live = Active && !IsDoomed && parent is { IsLive: true };
        if (live == IsLive)
            return;

        IsLive = live;
        ForgetWhetherDrawn();
        if (live)
            glide = turn = new Glide(World!.Clock.Frame);
        else
            Spell++;

        foreach (var component in components)
            component.RefreshRunning();
        foreach (var component in components)
        {
            if (component.IsCreated && component.Enabled)
                component.RunningChanged();
        }
        foreach (var child in children)
            child.RefreshLiveness();
    }
}
