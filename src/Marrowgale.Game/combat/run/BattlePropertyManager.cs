/*
 * Turns the hero's base values and the summed bonuses into damage, defence, hit points, speed and
 * cooldowns. Most formulas add the flat bonuses to the base, multiply by 1 plus the share and
 * round up to a whole number. Hits on the hero go through getFinalDamage or getBeAttackDamage,
 * which treat reductions differently. heroInfo comes from playerInfo, so its init has to set it
 * before the formulas that use it.
 */
namespace Marrowgale.Game;

/// <summary>The hero's battle formulas. Every value is read afresh from its sources, so a change counts at once.</summary>
public sealed partial class BattlePropertyManager
{
    const float NearDistance = 1;
    const float FarDistance = 4;
    const float ShortestCooldown = 0.2f;

    public required BuffManager buffManager;
    public required EquipManager equipManager;
    public required PlayerInfo playerInfo;
    public required PlayerAssistManager assistManager;

    public HeroInfo heroInfo => playerInfo.heroInfo;

    /// <summary>The hero's damage to a monster with these tags at this distance.</summary>
    public int getDamage(List<MonsterTag> tags, float dis)
    {
        float bonus = damageMultiply;
        // Walks the enum from Melee to Boss, so its order matters: a tag outside that range earns
        // no bonus. A tag listed twice counts once.
        for (var tag = MonsterTag.Melee; tag <= MonsterTag.Boss; tag++)
        {
            if (tags.Contains(tag))
                bonus += BonusAgainst(tag);
        }
        // At exactly 1 or 4, or between them, neither distance bonus applies.
        if (dis < NearDistance)
            bonus += nearMonsterDamageMultiply;
        else if (dis > FarDistance)
            bonus += farMonsterDamageMultiply;
        // With a bonus of 0.25 and damage of 10 + 3, 16.25 becomes 17.
        return Math.Max(Ceiling((1 + bonus) * (heroInfo.damage + damageIncrease)), 1);
    }

    public int getAttackDamage(List<MonsterTag> tags, float dis) => getDamage(tags, dis);

    /// <summary>
    /// The share only scales the flat defence; with a defIncrease of 0 the result is 0.
    /// </summary>
    public int getDef() => Ceiling((1 + defMultiply) * defIncrease);

    /// <summary>What a raw hit costs the hero: at least 1 if it gets past the defence.</summary>
    public int getFinalDamage(int v)
    {
        float damage = v - getDef();
        if (damage < 1)
            return 0;
        // Each reduction acts on what the last one left: two of 0.5 bring 20 down to 5, not 0. A
        // piece without Info changes nothing.
        foreach (var piece in equipManager.list)
            damage *= Remainder(piece.Info?.downDamageMultiply ?? 0);
        foreach (var buff in buffManager.list)
            damage *= Remainder(buff.info.downDamageMultiply);
        return Math.Max(Ceiling(damage), 1);
    }

    public float getSpeed() => heroInfo.moveSpeed * (1 + speedMultiply) * (1 + speedReduce);

    public float getSkillCD(float baseCD) => MathF.Max((1 - cdMultiply) * baseCD, ShortestCooldown);

    /// <summary>Projectiles in one burst of a skill that the hero owns.</summary>
    public int getSkillFireBulletById(PlayerSkillId id) =>
        Player.Current.skillManager.getSkillById(id)!.info.amount + bulletFireAmount;

    /// <summary>
    /// The bonus per level starts with the second level: at level 3 an upgradeMaxHpIncrease of 10
    /// adds 20 before the share.
    /// </summary>
    public int getHpMax() =>
        Ceiling(
            (1 + maxHpMultiply)
                * (heroInfo.maxHp + maxHpIncrease + upgradeMaxHpIncrease * (playerInfo.level - 1))
        );

    public int getBeAttackDamage(int damageValue, bool calculateFaceDamageReduce)
    {
        // Here the reductions are added up and the defence comes off last. The result is at least
        // 1, even where getFinalDamage would return 0.
        float share = 1 - downDamageMultiply - (calculateFaceDamageReduce ? faceDamageReduce : 0);
        return Math.Max(Ceiling(share * damageValue) - getDef(), 1);
    }

    public float getBulletMoveSpeed(float speedValue) => (1 + bulletSpeedMultiply) * speedValue;

    public float getRepelMultiply() => repelMultiply;

    static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The clamp keeps the factor between 0 and 1, so no reduction can raise the damage or turn it
    /// negative.
    /// </summary>
    static float Remainder(float reduction) => 1 - Math.Clamp(reduction, 0, 1);

    float BonusAgainst(MonsterTag tag) =>
        tag switch
        {
            MonsterTag.Melee => meleeMonsterDamageMultiply,
            MonsterTag.Range => rangeMonsterDamageMultiply,
            MonsterTag.Fly => flyMonsterDamageMultiply,
            MonsterTag.Floor => floorMonsterDamageMultiply,
            MonsterTag.Puniness => puninessMonsterDamageMultiply,
            _ => bossMonsterDamageMultiply,
        };
}
