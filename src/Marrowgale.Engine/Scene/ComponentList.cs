using System.Collections;

namespace Marrowgale.Engine;

/// <summary>A node's components, in the order added. It can be filled by a collection initialiser.</summary>
public sealed class ComponentList(Node owner, List<Component> items) : IReadOnlyList<Component>
{
    public int Count => items.Count;

    public Component this[int index] => items[index];

    public void Add(Component component) => owner.Attach(component);

    public List<Component>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
