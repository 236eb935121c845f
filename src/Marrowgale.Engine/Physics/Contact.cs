namespace Marrowgale.Engine;

/// <summary>Two overlapping colliders, the older one first, and which of them has heard of it.</summary>
struct Contact : IComparable<Contact>
{
    readonly Collider first;
    readonly Collider second;
    readonly int firstSpell;
    readonly int secondSpell;
    readonly long order;
    bool secondKnows;

    public Contact(Collider one, Collider other)
    {
        (first, second) = one.Id < other.Id ? (one, other) : (other, one);
        (firstSpell, secondSpell) = (first.Spell, second.Spell);
        order = (long)first.Id << 32 | (uint)second.Id;
    }

    public bool HasBegun { get; private set; }

    /// <summary>One of the two has been switched off, hidden or destroyed since they were found to overlap.</summary>
    public readonly bool IsBroken => first.Spell != firstSpell || second.Spell != secondSpell;

    public readonly int CompareTo(Contact other) => order.CompareTo(other.order);

    public void Begin()
    {
        HasBegun = true;
        Tell(first, second, began: true);
        secondKnows = second.Spell == secondSpell;
        if (secondKnows)
            Tell(second, first, began: true);
    }

    public readonly void End()
    {
        Tell(first, second, began: false);
        if (secondKnows)
            Tell(second, first, began: false);
    }

    static void Tell(Collider collider, Collider other, bool began)
    {
        var node = collider.Node;
        if (node.IsDestroyed)
            return;

        // By index, since a handler may attach further components.
        for (int i = 0; i < node.ComponentSpan.Length; i++)
        {
            if (node.ComponentSpan[i] is not { IsStarted: true, Enabled: true } component)
                continue;
            try
            {
                component.HandleContact(other, began);
            }
            catch (Exception error) when (node.World!.Survives(error)) { }
        }
    }
}
