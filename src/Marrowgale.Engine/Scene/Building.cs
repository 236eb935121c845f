/*
 * Lets a template be written as one nested expression: each call takes effect at once and hands
 * back its receiver for the next call. The node versions do the work; the generic ones pass them
 * the component's node and return the component, so its own type survives the chain. A component
 * has no node until OnNode or Node.Attach gives it one, so that must come before At, Sized,
 * Holding and the like.
 */
namespace Marrowgale.Engine;

/// <summary>Chained set-up for templates. Each method works on a node, or on a component's node.</summary>
public static class Building
{
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new(x, y);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new(width, height);
        return node;
    }

    public static Node Pivoted(this Node node, float x, float y)
    {
        node.Pivot = new(x, y);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    /// <summary>
    /// Components on or under a hidden node still get Created when the template joins the world,
    /// but Started waits until the node is shown.
    /// </summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Appends children.</summary>
    public static Node Holding(this Node node, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Gives a new component a node of its own.</summary>
    public static T OnNode<T>(this T component, string? name = null)
        where T : Component => new Node(name ?? typeof(T).Name).Attach(component);

    public static T At<T>(this T component, float x, float y)
        where T : Component => Chain(component, component.Node.At(x, y));

    public static T Sized<T>(this T component, float width, float height)
        where T : Component => Chain(component, component.Node.Sized(width, height));

    public static T Pivoted<T>(this T component, float x, float y)
        where T : Component => Chain(component, component.Node.Pivoted(x, y));

    public static T Scaled<T>(this T component, float scale)
        where T : Component => Chain(component, component.Node.Scaled(scale));

    public static T Hidden<T>(this T component)
        where T : Component => Chain(component, component.Node.Hidden());

    public static T Holding<T>(this T component, params ReadOnlySpan<Node> children)
        where T : Component => Chain(component, component.Node.Holding(children));

    /// <summary>Names a piece in the middle of a layout, to bind it to a field afterwards.</summary>
    public static T As<T>(this T component, out T named)
        where T : Component => named = component;

    /// <inheritdoc cref="As{T}"/>
    public static Node As(this Node node, out Node named) => named = node;

    /// <summary>
    /// The node argument is discarded: evaluating it has already changed the node by the time the
    /// component is returned.
    /// </summary>
    static T Chain<T>(T component, Node _) => component;
}
