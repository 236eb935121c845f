/*
 * Reads go straight to the node's own list, while additions pass through Node.Add, which keeps
 * parent and liveness in step.
 */
using System.Collections;

namespace Marrowgale.Engine;

/// <summary>A node's children, in drawing order. It can be filled by a collection initialiser.</summary>
public sealed class ChildList(Node owner, List<Node> items) : IReadOnlyList<Node>
{
    public int Count => items.Count;

    public Node this[int index] => items[index];

    public void Add(Node child) => owner.Add(child);

    /// <summary>
    /// Node.Add removes a child from its old parent, so passing another node's non-empty Children
    /// changes that list during the loop and throws; pass a copy.
    /// </summary>
    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            owner.Add(child);
    }

    public void Add(IEnumerable<Component> children) => Add(children.Select(component => component.Node));

    public List<Node>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
