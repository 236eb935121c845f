/*
 * Works out a weapon's values on each read from its catalogue row, its level and the sums in
 * PropertyManager, so a new level or item counts at once. The row is looked up once, at
 * construction, and a later replacement of WeaponConfig.list does not reach it.
 */
namespace Marrowgale.Game;

/// <summary>One owned weapon. Its values are those of its level, with the owned items' bonuses.</summary>
public sealed class FireManagerInfo(FireManagerType type, PropertyManager propertyManager)
{
    const float NoCooldown = -1;
    const float RapidCooldown = 0.1f;

    public readonly FireManagerType type = type;
    public readonly PropertyManager propertyManager = propertyManager;
    public int level = 1;
    public int maxLevel = WeaponInfo.Levels;
    public float singleInterval;
    public bool penetrateWall = true;
    public bool superWeapon;

    readonly WeaponInfo? row = WeaponConfig.getWeaponInfoByFireManagerType(type);

    public float cd
    {
        get
        {
            float plain = AtLevel(row?.cdList);
            // Tested first, so that neither item reductions nor super weapon status can turn the
            // marker into a real cooldown.
            if (plain == NoCooldown)
                return NoCooldown;
            if (superWeapon && type is FireManagerType.AK47 or FireManagerType.M1911)
                return RapidCooldown;
            // A plain 2 with reductions of 0.25 gives 1.5. Reductions of 1 or more would leave
            // nothing, so 0.1 steps in.
            float reduced = plain * (1 - propertyManager.fireManagerCDPercentReduce);
            return reduced > 0 ? reduced : RapidCooldown;
        }
    }

    public float duration => AtLevel(row?.durationList) * (1 + propertyManager.skillDurationPercentIncrease);
    public int amount => AtLevel(row?.amountList) + propertyManager.fireManagerFireAmountIncrease;
    /// <summary>
    /// The cast drops the fraction: 10 with a bonus of 0.25 is 12.5 and becomes 12.
    /// </summary>
    public int damage => (int)((1 + propertyManager.damagePercentIncrease) * AtLevel(row?.damageList));
    public int penetrateAmount => AtLevel(row?.penetrateAmountList);
    public float attackRange => AtLevel(row?.damageRangeList) + propertyManager.attackRangePercentIncrease;
    public float moveSpeed => AtLevel(row?.speedList) * (1 + propertyManager.bulletMoveSpeedPercentIncrease);
    public float rotateSpeed => moveSpeed;
    public float repel => AtLevel(row?.repelList);
    public float damageInterval => AtLevel(row?.damageIntervalList);

    public bool isMaxLevel() => level >= maxLevel;

    public void addLevel()
    {
        if (!isMaxLevel())
            level++;
    }

    /// <summary>
    /// Level 1 reads index 0. A missing row or list gives 0, but a list shorter than the level
    /// throws.
    /// </summary>
    T AtLevel<T>(List<T>? values)
        where T : struct => values?[level - 1] ?? default;
}
