namespace Marrowgale.Game;

public sealed partial class BuffManager
{
    public bool immuneDamage => list.Exists(static buff => buff.immuneDamage);
    public bool invincible => list.Exists(static buff => buff.invincible);

    /// <summary>The strongest slow, from 0 down to -1.</summary>
    public float speedReduce
    {
        get
        {
            float strongest = 0;
            foreach (var buff in list)
            {
                if (buff.info.ignoreSpeedReduce)
                    return 0;
                strongest = MathF.Min(strongest, buff.info.speedMultiply);
            }
            return MathF.Max(strongest, -1);
        }
    }

    public float speedMultiply => Sum(static row => MathF.Max(row.speedMultiply, 0));
    public float beAttackDamageMultiply => Sum(static row => MathF.Max(row.beAttackDamageMultiply, 0));
    public int maxHpIncrease => (int)Sum(static row => row.maxHpIncrease);
    public int damageIncrease => (int)Sum(static row => row.damageIncrease);
    public int defIncrease => (int)Sum(static row => row.defIncrease);
    public float cdMultiply => Sum(static row => row.cdMultiply);
    public float downDamageMultiply => Sum(static row => row.downDamageMultiply);
    public float durationMultiply => Sum(static row => row.durationMultiply);
    public float damageRangeMultiply => Sum(static row => row.damageRangeMultiply);
    public float faceDamageReduce => Sum(static row => row.faceDamageReduce);
    public float bulletSpeedMultiply => Sum(static row => row.bulletSpeedMultiply);
    public float repelMultiply => Sum(static row => row.repelMultiply);
    public float maxHpMultiply => Sum(static row => row.maxHpMultiply);
    public float damageMultiply => Sum(static row => row.damageMultiply);
    public float defMultiply => Sum(static row => row.defMultiply);
    public float nearMonsterDamageMultiply => Sum(static row => row.nearMonsterDamageMultiply);
    public float farMonsterDamageMultiply => Sum(static row => row.farMonsterDamageMultiply);
    public float floorMonsterDamageMultiply => Sum(static row => row.floorMonsterDamageMultiply);
    public float flyMonsterDamageMultiply => Sum(static row => row.flyMonsterDamageMultiply);
    public float puninessMonsterDamageMultiply => Sum(static row => row.puninessMonsterDamageMultiply);
    public float bossMonsterDamageMultiply => Sum(static row => row.bossMonsterDamageMultiply);
    public float meleeMonsterDamageMultiply => Sum(static row => row.meleeMonsterDamageMultiply);
    public float rangeMonsterDamageMultiply => Sum(static row => row.rangeMonsterDamageMultiply);

    float Sum(Func<BuffInfo, float> value)
    {
        float sum = 0;
        foreach (var buff in list)
            sum += value(buff.info);
        return sum;
    }
}
