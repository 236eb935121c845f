namespace Marrowgale.Game;

/// <summary>For lists that hold each value once, in the order of adding.</summary>
public static class ListExtensions
{
    /// <returns>False if the value was there already.</returns>
    public static bool AddOnce<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }
}
