namespace Marrowgale.Game;

/// <summary>The level that a weapon item has reached in the run.</summary>
public sealed class AchievementWeaponItemCondition(WeaponItemType type, int level)
{
    public WeaponItemType type = type;
    public int level = level;

    public void setLevel(int v) => level = v;
}
