namespace Marrowgale.Game;

/// <summary>Looks up what is drawn for each quality, from the plainest up.</summary>
public static class ByQuality
{
    /// <summary>A quality that a reply made up is shown as the plainest or the finest, whichever is nearer.</summary>
    public static T Of<T>(this List<T> byQuality, EquipQuality quality) =>
        byQuality[Math.Clamp((int)quality - 1, 0, byQuality.Count - 1)];
}
