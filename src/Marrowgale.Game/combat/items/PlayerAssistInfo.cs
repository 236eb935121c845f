namespace Marrowgale.Game;

/// <summary>One level of a passive item. Its values are the item's whole bonus at that level.</summary>
public sealed class PlayerAssistInfo : WeightedRow
{
    public PlayerAssistId id;
    public int level;
    public string name = "";
    public string desc = "";
    public float cdMultiply;
    public float speedMultiply;
    public float volumeMultiply;

    /// <summary>Extra projectiles in a burst of every skill.</summary>
    public int bulletFireAmount;

    /// <summary>Given to the hero when the item is first taken.</summary>
    public BuffId buffId;
    public int maxLevel;
}
