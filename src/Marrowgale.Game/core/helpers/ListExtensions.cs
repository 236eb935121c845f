namespace Marrowgale.Game;

/// <summary>Lists as ordered sets, and as queues.</summary>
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

    /// <summary>The list must not be empty.</summary>
    public static T TakeFirst<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
