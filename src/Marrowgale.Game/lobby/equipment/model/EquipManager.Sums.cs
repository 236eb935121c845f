/*
 * Totals one column of the equipment rows over the slots in curEquipList. Each property hands Sum
 * a selector, and Sum walks the slots, so no total is stored and a change that init, Own or
 * clearCurEquipList makes to the slots shows in the next read. Pieces that lie only in list add
 * nothing. Shares are added, not multiplied together: two pieces of 0.25 give 0.5, and with
 * nothing worn a total is 0, not 1.
 */
namespace Marrowgale.Game;

// The bonuses of the worn pieces, added up afresh at every read.
public sealed partial class EquipManager
{
    /// <summary>A piece that would slow the hero counts for nothing.</summary>
    public float speedMultiply => Sum(static row => MathF.Max(0, row.speedMultiply));
    public float durationMultiply => Sum(static row => row.durationMultiply);
    public float damageRangeMultiply => Sum(static row => row.damageRangeMultiply);
    public float cdMultiply => Sum(static row => row.cdMultiply);
    public float faceDamageReduce => Sum(static row => row.faceDamageReduce);
    public float downDamageMultiply => Sum(static row => row.downDamageMultiply);
    public float recoverHp => Sum(static row => row.recoverHp);
    public float expMultiply => Sum(static row => row.expMultiply);
    public float goldMultiply => Sum(static row => row.goldMultiply);
    public int maxHpIncrease => Sum(static row => row.maxHpIncrease);
    public float maxHpMultiply => Sum(static row => row.maxHpMultiply);
    public int upgradeMaxHpIncrease => Sum(static row => row.upgradeMaxHpIncrease);
    public int damageIncrease => Sum(static row => row.damageIncrease);
    public float damageMultiply => Sum(static row => row.damageMultiply);
    public int defIncrease => Sum(static row => row.defIncrease);
    public float defMultiply => Sum(static row => row.defMultiply);
    public float nearMonsterDamageMultiply => Sum(static row => row.nearMonsterDamageMultiply);
    public float farMonsterDamageMultiply => Sum(static row => row.farMonsterDamageMultiply);
    public float floorMonsterDamageMultiply => Sum(static row => row.floorMonsterDamageMultiply);
    public float flyMonsterDamageMultiply => Sum(static row => row.flyMonsterDamageMultiply);
    public float puninessMonsterDamageMultiply => Sum(static row => row.puninessMonsterDamageMultiply);
    public float bossMonsterDamageMultiply => Sum(static row => row.bossMonsterDamageMultiply);
    public float meleeMonsterDamageMultiply => Sum(static row => row.meleeMonsterDamageMultiply);
    public float rangeMonsterDamageMultiply => Sum(static row => row.rangeMonsterDamageMultiply);
    public float bulletSpeedMultiply => Sum(static row => row.bulletSpeedMultiply);
    public float repelMultiply => Sum(static row => row.repelMultiply);

    /// <summary>
    /// The selector's return type fixes T, so one loop serves the int and the float columns without
    /// a cast. The explicit IBonusSource.Sum walks the same slots in a loop of its own, so a change
    /// to which pieces count must be made in both.
    /// </summary>
    T Sum<T>(Func<EquipInfo, T> bonus)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var worn in curEquipList)
        {
            // An empty slot is null and Info may be null; both are passed over, so a selector can
            // read its row without a check.
            if (worn?.Info is { } row)
                sum += bonus(row);
        }
        return sum;
    }
}
