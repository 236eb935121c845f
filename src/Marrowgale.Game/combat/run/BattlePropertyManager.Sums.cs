/*
 * Adds up each kind of bonus over its sources: buffs and equipment for most, with talents or the
 * assist manager for some. The formulas in the other half of the class read these sums, and
 * nothing is stored between reads. Shares are added, not multiplied, so two bonuses of 0.25 make
 * 0.5.
 */
namespace Marrowgale.Game;

public sealed partial class BattlePropertyManager
{
    /// <summary>
    /// Slows stay out of the buffs' part; speedReduce carries them, so that getSpeed can apply them
    /// as a factor of their own.
    /// </summary>
    public float speedMultiply =>
        buffManager.speedMultiply
        + equipManager.speedMultiply
        + Talents.speedMultiplyTotal
        + assistManager.speedMultiply;
    /// <summary>
    /// Added to 1 in getSpeed, so a slow has to be negative here: -0.5 halves the speed.
    /// </summary>
    public float speedReduce => buffManager.speedReduce;
    /// <summary>
    /// A share taken off the cooldown: a larger sum means a shorter wait, down to the floor in
    /// getSkillCD.
    /// </summary>
    public float cdMultiply => buffManager.cdMultiply + equipManager.cdMultiply + assistManager.cdMultiply;
    public int bulletFireAmount => assistManager.bulletFireAmount;
    public int maxHpIncrease =>
        buffManager.maxHpIncrease + equipManager.maxHpIncrease + Talents.maxHpIncreaseTotal;
    public int damageIncrease =>
        buffManager.damageIncrease + equipManager.damageIncrease + Talents.damageIncreaseTotal;
    public int defIncrease => buffManager.defIncrease + equipManager.defIncrease + Talents.defIncreaseTotal;
    /// <summary>
    /// Capped at 1, so 0.75 and 0.5 count as 1 and this part alone cannot push the share in
    /// getBeAttackDamage below zero. getFinalDamage does not use this sum; it goes through the
    /// pieces and buffs one by one.
    /// </summary>
    public float downDamageMultiply =>
        MathF.Min(buffManager.downDamageMultiply + equipManager.downDamageMultiply, 1);
    public float durationMultiply => buffManager.durationMultiply + equipManager.durationMultiply;
    public float damageRangeMultiply => buffManager.damageRangeMultiply + equipManager.damageRangeMultiply;
    public float faceDamageReduce => buffManager.faceDamageReduce + equipManager.faceDamageReduce;
    public float bulletSpeedMultiply => buffManager.bulletSpeedMultiply + equipManager.bulletSpeedMultiply;
    public float repelMultiply => buffManager.repelMultiply + equipManager.repelMultiply;
    public float maxHpMultiply => buffManager.maxHpMultiply + equipManager.maxHpMultiply;
    public float damageMultiply => buffManager.damageMultiply + equipManager.damageMultiply;
    public float defMultiply => buffManager.defMultiply + equipManager.defMultiply;
    public float nearMonsterDamageMultiply =>
        buffManager.nearMonsterDamageMultiply + equipManager.nearMonsterDamageMultiply;
    public float farMonsterDamageMultiply =>
        buffManager.farMonsterDamageMultiply + equipManager.farMonsterDamageMultiply;
    public float floorMonsterDamageMultiply =>
        buffManager.floorMonsterDamageMultiply + equipManager.floorMonsterDamageMultiply;
    public float flyMonsterDamageMultiply =>
        buffManager.flyMonsterDamageMultiply + equipManager.flyMonsterDamageMultiply;
    public float puninessMonsterDamageMultiply =>
        buffManager.puninessMonsterDamageMultiply + equipManager.puninessMonsterDamageMultiply;
    public float bossMonsterDamageMultiply =>
        buffManager.bossMonsterDamageMultiply + equipManager.bossMonsterDamageMultiply;
    public float meleeMonsterDamageMultiply =>
        buffManager.meleeMonsterDamageMultiply + equipManager.meleeMonsterDamageMultiply;
    public float rangeMonsterDamageMultiply =>
        buffManager.rangeMonsterDamageMultiply + equipManager.rangeMonsterDamageMultiply;
    /// <summary>
    /// From here on only the equipment is asked; the same bonus on a buff adds nothing to these
    /// values.
    /// </summary>
    public float recoverHp => equipManager.recoverHp;
    public float expMultiply => equipManager.expMultiply;
    public float goldMultiply => equipManager.goldMultiply;
    public int upgradeMaxHpIncrease => equipManager.upgradeMaxHpIncrease;

    static TalentManager Talents => GameInfo.Instance.talentManager;
}
