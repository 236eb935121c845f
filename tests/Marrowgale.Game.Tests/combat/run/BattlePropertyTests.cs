/*
 * Checks how buffs, talents and equipment combine into the hero's damage, defence, speed, cooldown
 * and hit points. AddBuff registers a made-up row and gives it to the hero, and the result is read
 * from Hero.battlePropertyManager or from the health lost to a hit. Talents and equipment belong
 * to the account, so the last test sets them in the callback given to Begin, before the hero
 * exists.
 */
namespace Marrowgale.Game.Tests;

public sealed class BattlePropertyTests : SandboxTest
{
    [Theory]
    [InlineData(0.5f, 250)]
    [InlineData(1, 200)]
    [InlineData(4, 200)]
    [InlineData(4.5f, 225)]
    public void A_hit_adds_up_the_bonuses_that_fit_its_target_and_distance(float distance, int damage)
    {
        AddBuff(
            new()
            {
                damageMultiply = 0.25f,
                meleeMonsterDamageMultiply = 0.25f,
                bossMonsterDamageMultiply = 0.5f,
                flyMonsterDamageMultiply = 8,
                nearMonsterDamageMultiply = 0.5f,
                farMonsterDamageMultiply = 0.25f,
            }
        );

        // Bonuses are added to 1 over a base of 100: 0.25 general, 0.25 melee and 0.5 boss give
        // 200. Melee counts once although the tag is listed twice, and the flying bonus does not
        // apply. Below 1 the near bonus makes it 250, beyond 4 the far bonus makes it 225; exactly
        // 1 and 4 get neither.
        Assert.Equal(
            damage,
            Hero.battlePropertyManager.getDamage(
                [MonsterTag.Melee, MonsterTag.Boss, MonsterTag.Melee],
                distance
            )
        );
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(110, 40)]
    public void Defence_comes_off_first_and_reductions_multiply(int raw, int taken)
    {
        AddBuff(new() { defIncrease = 10, downDamageMultiply = 0.2f });
        AddBuff(new() { downDamageMultiply = 0.5f });

        Field.Hurt(raw);

        // For 110, defence leaves 100, and 0.8 x 0.5 turns that into 40; adding the reductions
        // would give 30. For 11, the remaining 1 shrinks to 0.4 but still costs one point, while a
        // hit fully absorbed by defence costs nothing.
        Assert.Equal(taken, Run.maxHp - Run.hp);
    }

    [Fact]
    public void Only_the_strongest_slow_counts_and_a_cooldown_has_a_floor()
    {
        AddBuff(new() { speedMultiply = -0.25f, cdMultiply = 0.9f });
        AddBuff(new() { speedMultiply = -0.5f });
        AddBuff(new() { speedMultiply = 0.5f });
        var properties = Hero.battlePropertyManager;
        // The slow of 0.5 replaces the weaker one and is multiplied with the speed-up: 0.5 x 1.5 =
        // 0.75.
        Assert.Equal(0.75f * Run.heroInfo.moveSpeed, properties.getSpeed(), 0.001f);
        // A reduction of 0.9 would leave 0.1 of a one-second cooldown, so the floor of 0.2
        // applies.
        Assert.Equal(0.2f, properties.getSkillCD(1));

        AddBuff(new() { ignoreSpeedReduce = true });
        // With slows ignored, only the speed-up of 0.5 remains.
        Assert.Equal(1.5f * Run.heroInfo.moveSpeed, properties.getSpeed(), 0.001f);
    }

    [Fact]
    public void A_run_starts_with_the_hit_points_defence_and_buffs_that_the_lobby_sold()
    {
        Begin(() =>
        {
            // Defence must follow the total, whatever the last level alone adds.
            TalentConfig.list.ForEach(row => row.defIncrease = 0);
            var account = GameInfo.Instance;
            account.talentManager.init([
                new() { id = TalentId.QiangRen, level = 2 },
                new() { id = TalentId.HuJia, level = 3 },
            ]);
            account.equipManager.init(
                [
                    new()
                    {
                        id = (EquipId)8,
                        quality = (EquipQuality)2,
                        level = 1,
                        index = 1,
                        serialNumber = 1,
                    },
                ],
                []
            );
        });
        var (talents, gear) = (GameInfo.Instance.talentManager, GameInfo.Instance.equipManager);

        // Without this the sums below could hold with bonuses of zero and prove nothing.
        Assert.True(talents.maxHpIncreaseTotal > 0 && talents.defIncreaseTotal > 0 && gear.maxHpIncrease > 0);
        Assert.Equal(1000 + talents.maxHpIncreaseTotal + gear.maxHpIncrease, Run.hp);
        Assert.Equal(talents.defIncreaseTotal + gear.defIncrease, Hero.battlePropertyManager.getDef());
        Assert.True(Hero.buffManager.hasBuff(BuffId.AnYingPiFeng));
    }

    /// <summary>Adds a row under an id that has no class, and gives it to the hero.</summary>
    void AddBuff(BuffInfo row)
    {
        var buffs = Hero.buffManager;
        // The number of buffs held makes each id new, so several rows can be active side by side.
        row.id = (BuffId)(100 + buffs.list.Count);
        // The row has to be in the table first, because the manager is given only its id.
        BuffConfig.list.Add(row);
        buffs.add(row.id);
    }
}
