/*
 * Exercises PropertyManager, which holds the weapons and items taken in a run, derives their
 * values and draws the upgrade and chest offers. Each test gets a fresh sandbox and a manager
 * built on its hero's playerInfo. The Take helpers bring weapons and items to the wanted level,
 * after which the tests read the manager or sample its random offers. Book entries, unlocks and
 * achievement statistics are read from the shared GameInfo account instead.
 */
namespace Marrowgale.Game.Tests;

public sealed class PropertyManagerTests : IDisposable
{
    readonly Sandbox sandbox = new(HeadlessGame.Empty());
    readonly PropertyManager owned;

    public PropertyManagerTests() => owned = new(sandbox.Hero.playerInfo);

    static GameInfo Account => GameInfo.Instance;

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_weapon_has_the_values_of_its_level_with_the_bonuses_of_items_and_hero()
    {
        owned.playerInfo.heroInfo.heroSpecialProperty = new(0.1f, 0.25f, 1);
        var field = Take(FireManagerType.MagneticFieldGenerator, 4);
        foreach (
            var item in new[]
            {
                WeaponItemType.DanYaoBao,
                WeaponItemType.LuoSi,
                WeaponItemType.FangDaJing,
                WeaponItemType.HeiHuoYao,
                WeaponItemType.DianChi,
                WeaponItemType.WuFengGangGuan,
                WeaponItemType.DanBaiFen,
            }
        )
            Take(item, 2);

        Assert.Equal((24, 2 + 2 + 1), (field.damage, field.amount));
        Assert.Equal(
            [2.52f, 1.45f, 7.8f, 4.2f],
            [field.cd, field.attackRange, field.rotateSpeed, field.duration],
            (a, b) => MathF.Abs(a - b) < 1e-4f
        );
        Assert.Equal(0.1f, Take(FireManagerType.TeslaCoil).cd);
        Assert.Equal(0.4f, owned.hpPercentIncrease, 4);
        // The health bonus is not fixed when an item is taken: five more hero levels lift it from
        // 0.4 to 0.65.
        owned.playerInfo.addLevel(5);
        Assert.Equal(0.65f, owned.hpPercentIncrease, 4);
        Assert.Equal(
            4,
            Account.achievementManager.singleGameAchievementConditionStatisticsData.getWeaponLevelByType(
                field.type
            )
        );
        Assert.True(Account.bookManager.isUnLock(BookId.DianChi));
    }

    [Fact]
    public void Ranks_bring_revives_and_doom_up_to_the_last_and_book_no_empty_entry()
    {
        // The revive is spent between the first rank and the three that follow, so the counts
        // below include a use made midway.
        Take(WeaponItemType.ShenShangXianSu).subResurrectionAmount();
        Take(WeaponItemType.ShenShangXianSu, 3);
        Take(WeaponItemType.MoRi, 3);

        Assert.Equal((1, 1), (owned.resurrectionAmount, owned.remainresurrectionAmount));
        Assert.True(owned.doomsday);
        Assert.Equal(0.3f, owned.doomsHpPercentIncrease, 4);
        // Seven item takes have added nothing to the book; its one entry belongs to a weapon.
        Assert.Equal([BookId.DamascusKnife], Account.bookManager.list);
    }

    [Fact]
    public void An_owned_weapon_is_drawn_three_times_as_often()
    {
        Take(FireManagerType.AK47);
        var rows = WeaponConfig.list.FindAll(row =>
            row.type is FireManagerType.M1911 or FireManagerType.AK47
        );

        int hits = Enumerable
            .Range(0, 2000)
            .Count(_ => owned.randomWeaponInfoByWeight(rows)!.type == FireManagerType.AK47);

        // The range is centred on 1500, three quarters of 2000 draws. Its 80 on either side is
        // about four standard deviations (19.4), so chance alone rarely leaves it.
        Assert.InRange(hits, 1420, 1580);
    }

    [Fact]
    public void Offers_hold_what_is_unlocked_then_only_what_is_owned_and_never_what_is_at_its_top()
    {
        // Eight takes bring AK47 to its top level, so it must be missing from every offer below.
        Take(FireManagerType.AK47, 8);
        // A single offer shows only three rows, so a hundred are pooled to see everything that can
        // come up.
        var offers = Enumerable.Range(0, 100).Select(_ => owned.getUpgradeAwards()).ToList();
        Assert.All(offers, offer => Assert.Equal(3, offer.Distinct().Count()));
        Assert.Equal(
            [1, 2, 4, 5, 7],
            offers
                .SelectMany(offer => offer.OfType<WeaponInfo>())
                .Select(row => (int)row.type)
                .Distinct()
                .Order()
        );
        Assert.Equal(
            WeaponItemType.DanYaoBao,
            Assert.Single(offers.SelectMany(offer => offer.OfType<WeaponItemInfo>()).Distinct()).type
        );

        // With these weapons at their top and one grenade owned, the grenade is the only weapon
        // still offered. Unlocked weapons that are not owned no longer appear.
        foreach (int type in new[] { 1, 2, 3, 4 })
            Take((FireManagerType)type, 8);
        Take(FireManagerType.HandGrenade);
        Assert.Equal(FireManagerType.HandGrenade, Assert.Single(owned.getNewOrUpGradeWeaponInfo()).type);

        Take(FireManagerType.HandGrenade, 8);
        Take(WeaponItemType.DanYaoBao, 5);
        Assert.Empty(owned.getUpgradeAwards());
        Assert.Empty(owned.getBoxAwards());
    }

    [Fact]
    public void A_chest_gives_no_more_than_its_pool_allows_and_a_ready_super_weapon_last()
    {
        // Chest sizes are random, so 400 draws are reduced to the sorted sizes that occur.
        int[] Sizes() =>
            [.. Enumerable.Range(0, 400).Select(_ => owned.getBoxAwards().Count).Distinct().Order()];
        Assert.Equal([1, 3], Sizes());
        // One more unlocked item widens the pool enough for chests of five.
        Account.unlockManager.addUnlockWeaponItem(WeaponItemType.LuoSi);
        Assert.Equal([1, 3, 5], Sizes());

        var pistol = Take(FireManagerType.M1911, 8);
        // A pistol at level 8 is not enough by itself: its super weapon becomes ready only once
        // LuoSi is owned too.
        Assert.Empty(owned.getCanUpgradeSuperWeaponList());
        Take(WeaponItemType.LuoSi);
        // The super weapon is offered as the pistol's own catalogue row, in the last place of the
        // chest.
        Assert.Same(WeaponConfig.getWeaponInfoByFireManagerType(pistol.type), owned.getBoxAwards()[^1]);
        Assert.Equal([1, 3, 5], Sizes());

        owned.upgradeSuperWeapon(pistol.type);
        Assert.Equal(0.1f, pistol.cd);
        Assert.True(Account.bookManager.isUnLock(BookId.SuperM1911));
        // Once upgraded, the pistol leaves the ready list and cannot be offered as a super weapon
        // again.
        Assert.Empty(owned.getCanUpgradeSuperWeaponList());
    }

    /// <summary>
    /// Each repeated add raises the level by one, so times is the level reached, up to the top. It
    /// must be at least 1 for a type not yet held, or there is no entry to return.
    /// </summary>
    FireManagerInfo Take(FireManagerType type, int times = 1)
    {
        for (int i = 0; i < times; i++)
            owned.addFireManagerByType(type);
        return owned.getFireManagerByType(type)!;
    }

    WeaponAssistItemInfo Take(WeaponItemType type, int times = 1)
    {
        for (int i = 0; i < times; i++)
            owned.addWeaponItemByType(type);
        return owned.getWeaponItemByType(type)!;
    }
}
