/*
 * Gives every bonus source a named sum for each kind of bonus. Each property passes Sum a selector
 * for one field of Bonuses, and the source runs it over its own rows. BattlePropertyManager then
 * joins the sums of buffs and equipment, so a new kind of bonus needs a field in Bonuses, a sum
 * here and a place in the formulas.
 */
namespace Marrowgale.Game;

/// <summary>The bonuses of the active buffs or of the worn pieces, added up afresh at every read.</summary>
public static class BonusSums
{
    /// <summary>
    /// Extension properties read like members of the source, but a member of the same name in the
    /// source's own class takes precedence over them.
    /// </summary>
    extension(IBonusSource source)
    {
        /// <summary>Without the slows.</summary>
        public float speedMultiply => source.Sum(static row => MathF.Max(row.speedMultiply, 0));

        public float durationMultiply => source.Sum(static row => row.durationMultiply);
        public float damageRangeMultiply => source.Sum(static row => row.damageRangeMultiply);
        public float cdMultiply => source.Sum(static row => row.cdMultiply);
        public float faceDamageReduce => source.Sum(static row => row.faceDamageReduce);
        // A plain sum without a cap; BattlePropertyManager limits the joint total to 1.
        public float downDamageMultiply => source.Sum(static row => row.downDamageMultiply);
        public float recoverHp => source.Sum(static row => row.recoverHp);
        public float expMultiply => source.Sum(static row => row.expMultiply);
        public float goldMultiply => source.Sum(static row => row.goldMultiply);
        // The cast comes after the adding and drops the fraction: rows of 1.5 and 1.5 give 3,
        // while a single 1.5 gives 1. The other whole-number sums do the same.
        public int maxHpIncrease => (int)source.Sum(static row => row.maxHpIncrease);
        public float maxHpMultiply => source.Sum(static row => row.maxHpMultiply);
        public int upgradeMaxHpIncrease => (int)source.Sum(static row => row.upgradeMaxHpIncrease);
        public int damageIncrease => (int)source.Sum(static row => row.damageIncrease);
        public float damageMultiply => source.Sum(static row => row.damageMultiply);
        public int defIncrease => (int)source.Sum(static row => row.defIncrease);
        public float defMultiply => source.Sum(static row => row.defMultiply);
        public float nearMonsterDamageMultiply => source.Sum(static row => row.nearMonsterDamageMultiply);
        public float farMonsterDamageMultiply => source.Sum(static row => row.farMonsterDamageMultiply);
        public float floorMonsterDamageMultiply => source.Sum(static row => row.floorMonsterDamageMultiply);
        public float flyMonsterDamageMultiply => source.Sum(static row => row.flyMonsterDamageMultiply);
        public float puninessMonsterDamageMultiply =>
            source.Sum(static row => row.puninessMonsterDamageMultiply);
        public float bossMonsterDamageMultiply => source.Sum(static row => row.bossMonsterDamageMultiply);
        public float meleeMonsterDamageMultiply => source.Sum(static row => row.meleeMonsterDamageMultiply);
        public float rangeMonsterDamageMultiply => source.Sum(static row => row.rangeMonsterDamageMultiply);
        public float bulletSpeedMultiply => source.Sum(static row => row.bulletSpeedMultiply);
        public float repelMultiply => source.Sum(static row => row.repelMultiply);
    }
}
