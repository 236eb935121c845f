namespace Marrowgale.Game;

/// <summary>The level that a weapon has reached in the run.</summary>
public sealed class AchievementWeaponCondition(FireManagerType type, int level)
{
    public FireManagerType type = type;
    public int level = level;

    public void setLevel(int v) => level = v;
}
