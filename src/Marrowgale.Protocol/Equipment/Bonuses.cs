namespace Marrowgale.Protocol;

/// <summary>What a buff or a worn piece adds. An "increase" is an amount, and a "multiply" a share on top.</summary>
public abstract class Bonuses
{
    public float durationMultiply;
    public float damageRangeMultiply;
    public float cdMultiply;
    public float faceDamageReduce;

    /// <summary>Below 0 it is a slow. Of the buffs only the strongest slow counts, and of the pieces none.</summary>
    public float speedMultiply;

    /// <summary>The share taken off every hit on the hero. Keep a piece's at 0: it counts even from the bag.</summary>
    public float downDamageMultiply;
    public float recoverHp;
    public float expMultiply;
    public float goldMultiply;
    public int maxHpIncrease;
    public float maxHpMultiply;
    public int upgradeMaxHpIncrease;
    public int damageIncrease;
    public float damageMultiply;
    public int defIncrease;
    public float defMultiply;
    public float nearMonsterDamageMultiply;
    public float farMonsterDamageMultiply;
    public float floorMonsterDamageMultiply;
    public float flyMonsterDamageMultiply;
    public float puninessMonsterDamageMultiply;
    public float bossMonsterDamageMultiply;
    public float meleeMonsterDamageMultiply;
    public float rangeMonsterDamageMultiply;
    public float bulletSpeedMultiply;
    public float repelMultiply;
}
