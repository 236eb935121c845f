/*
 * Holds three numbers of a hero, zero by default; HeroData copies them from the row at load, so
 * later changes to the row's own fields do not show here.
 */
namespace Marrowgale.Game;

/// <summary>What sets one hero apart in the weapon property model.</summary>
public sealed class HeroSpecialProperty(
    float eachLevelHpIncreasePercent,
    float eachLevelHpIncreasePercentMax,
    int fireManagerFireAmountIncrease
)
{
    public float eachLevelHpIncreasePercent = eachLevelHpIncreasePercent;
    public float eachLevelHpIncreasePercentMax = eachLevelHpIncreasePercentMax;
    public int fireManagerFireAmountIncrease = fireManagerFireAmountIncrease;

    public HeroSpecialProperty()
        : this(0, 0, 0) { }
}
