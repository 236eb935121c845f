/*
 * Holds four shares that SetAll writes as one value: WeaponAssistItemInfo passes 0.1 times the
 * rank, so rank 3 gives 0.3, and PropertyManager reads them.
 */
namespace Marrowgale.Game;

/// <summary>How much the doomsday item strengthens the monsters.</summary>
public sealed class DoomsdayInfo
{
    public float moveSpeed;
    public float genMonsterDurationReducePercent;
    public float genMonsterAmountIncreasePercent;
    public float hpPercentIncrease;

    public void init() => SetAll(0);

    public void SetAll(float share) =>
        moveSpeed =
            genMonsterDurationReducePercent =
            genMonsterAmountIncreasePercent =
            hpPercentIncrease =
                share;
}
