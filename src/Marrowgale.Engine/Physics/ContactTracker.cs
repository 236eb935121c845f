using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>
/// Turns each step's overlaps into beginnings and ends. Ends come first, and both go in the order in which the
/// colliders were created.
/// </summary>
sealed class ContactTracker(ColliderSet colliders)
{
    List<Contact> current = [];
    List<Contact> previous = [];

    public void Step()
    {
        EndBroken();
        (previous, current) = (current, previous);
        FindOverlaps();
        EndParted();

        foreach (ref var contact in CollectionsMarshal.AsSpan(current))
        {
            if (!contact.HasBegun && !contact.IsBroken)
                contact.Begin();
        }
        current.RemoveAll(static contact => !contact.HasBegun);
    }

    /// <summary>Ends the contacts of colliders that have been switched off, hidden or destroyed.</summary>
    public void EndBroken()
    {
        int kept = 0;
        for (int i = 0; i < current.Count; i++)
        {
            if (current[i].IsBroken)
                current[i].End();
            else
                current[kept++] = current[i];
        }
        current.RemoveRange(kept, current.Count - kept);
    }

    void FindOverlaps()
    {
        current.Clear();
        colliders.FindOverlaps(current);
        current.Sort();

        int distinct = 0;
        for (int i = 0; i < current.Count; i++)
        {
            if (distinct == 0 || current[i].CompareTo(current[distinct - 1]) != 0)
                current[distinct++] = current[i];
        }
        current.RemoveRange(distinct, current.Count - distinct);
    }

    void EndParted()
    {
        int at = 0;
        foreach (var contact in previous)
        {
            while (at < current.Count && current[at].CompareTo(contact) < 0)
                at++;
            if (at < current.Count && current[at].CompareTo(contact) == 0)
                current[at] = contact;
            else
                contact.End();
        }
        previous.Clear();
    }
}
