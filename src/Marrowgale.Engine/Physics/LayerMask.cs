namespace Marrowgale.Engine;

/// <summary>A set of collision layers. The game names them: <c>Wall = LayerMask.Layer(0)</c>.</summary>
public readonly record struct LayerMask(uint Bits)
{
    internal const int Capacity = 32;

    public static LayerMask None => default;

    public static LayerMask Layer(int number) =>
        number is >= 0 and < Capacity
            ? new(1u << number)
            : throw new ArgumentOutOfRangeException(nameof(number));

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;

    /// <summary>Goes through the numbers of the layers in the set.</summary>
    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(uint bits)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (bits == 0)
                return false;
            Current = BitOperations.TrailingZeroCount(bits);
            bits &= bits - 1;
            return true;
        }
    }
}
