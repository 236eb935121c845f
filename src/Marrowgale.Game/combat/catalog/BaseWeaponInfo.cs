namespace Marrowgale.Game;

/// <summary>What the catalogue's weapons and items share, so that one offer can hold both.</summary>
public abstract class BaseWeaponInfo(int weight, int maxLevel, bool isItem)
{
    public int weight = weight;

    /// <summary>The start and the end of the row's share in the latest weighted draw.</summary>
    public List<int> curWeightRange = [0, weight];
    public int maxLevel = maxLevel;
    public bool isItem = isItem;
}
