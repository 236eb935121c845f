using System.Runtime.CompilerServices;

namespace Marrowgale.Engine;

/// <summary>
/// Stands in for a static variable: every <see cref="World"/> has a value of its own, made on first use.
/// Keep it in a <c>static readonly</c> field.
/// </summary>
public sealed class PerWorld<T>(Func<T> create)
{
    readonly int slot = SlotTable.Reserve();

    public T Value
    {
        get => World.Current.Slots[slot] is StrongBox<T> box ? box.Value! : Value = create();
        set
        {
            if (World.Current.Slots[slot] is StrongBox<T> box)
                box.Value = value;
            else
                World.Current.Slots[slot] = new StrongBox<T>(value);
        }
    }
}
