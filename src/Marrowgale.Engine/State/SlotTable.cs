/*
 * Keeps values in an array indexed by slot; the slot numbers are shared by all worlds, so one
 * PerWorld finds its value in any table.
 */
namespace Marrowgale.Engine;

/// <summary>One world's values of all <see cref="PerWorld{T}"/> variables.</summary>
sealed class SlotTable
{
    static int reserved;
    object?[] values = new object?[128];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public ref object? this[int slot]
    {
        get
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            // A later resize replaces the array, so use the reference at once.
            return ref values[slot];
        }
    }
}
