/*
 * Checks the tables behind the lobby: heroes, equipment, talents, books, achievements, shop
 * products and stage awards. Most checks first compare a table's keys with the ids that it must
 * cover, and then look at single rows for values that would make them useless. Others follow
 * references from one table into another, or ask the running game. The tables must be loaded
 * before, since the checks read the static lists.
 */
namespace Marrowgale.Game.Tests;

sealed partial class DataCheck
{
    public void CheckHeroes()
    {
        ExpectRows(HeroData.path, HeroConfig.list, row => row.id, Ids<HeroId>());
        foreach (var row in HeroConfig.list)
            Expect(
                row
                    is {
                        maxHp: > 0,
                        damage: > 0,
                        moveSpeed: > 0,
                        path: not "",
                        defaultSkillId: not PlayerSkillId.Non
                    },
                $"{row.id} cannot fight."
            );
    }

    public void CheckEquipment()
    {
        // Every pair of id and quality needs a row at level 1, so 2 ids in 3 qualities need 6
        // rows. Higher levels are not required, but the level is part of the key, so that they do
        // not count as duplicates of level 1.
        ExpectRows(
            EquipData.path,
            EquipConfig.list,
            row => (row.id, row.quality, row.level),
            Ids<EquipId>().SelectMany(id => Ids<EquipQuality>().Select(quality => (id, quality, 1)))
        );
        foreach (var row in EquipConfig.list)
        {
            Expect(row.type != EquipType.Non, $"{row.id} {row.quality} fits no slot.");
            Expect(
                row.downDamageMultiply == 0,
                $"{row.id} {row.quality} would protect the hero from inside the bag."
            );
        }
    }

    public void CheckTalents()
    {
        var rows = TalentConfig.list;
        // The indexes must run from 1 to the number of rows without a gap: three rows with 1, 2
        // and 4 are reported for lacking 3.
        ExpectRows(TalentData.path, rows, row => row.index, Enumerable.Range(1, rows.Count));
        ExpectEveryLevel(TalentData.path, rows.ConvertAll(row => (row.id, row.level, row.maxLevel)));
    }

    public void CheckTalentTotals()
    {
        foreach (var talent in TalentConfig.list.GroupBy(row => row.id))
        foreach (var row in talent)
        {
            // A total includes the row's own level, so increases of 5, 10 and 15 need totals of 5,
            // 15 and 30. Levels are picked by number, so the order of the rows does not matter.
            // The speeds are fractions whose sum may be rounded, hence their tolerance.
            var levels = talent.Where(other => other.level <= row.level).ToList();
            Expect(
                row.maxHpIncreaseTotal == levels.Sum(level => level.maxHpIncrease)
                    && row.damageIncreaseTotal == levels.Sum(level => level.damageIncrease)
                    && row.defIncreaseTotal == levels.Sum(level => level.defIncrease)
                    && row.upgradeRecoverHpTotal == levels.Sum(level => level.upgradeRecoverHp)
                    && Math.Abs(row.speedMultiplyTotal - levels.Sum(level => level.speedMultiply)) < 1e-4f,
                $"A total of {row.id} {row.level} is not the sum of its levels."
            );
        }
    }

    public void CheckCollections()
    {
        ExpectRows(BookData.path, BookConfig.list, row => row.id, Ids<BookId>());
        ExpectRows(AchievementData.path, AchievementConfig.list, row => row.id, Ids<AchievementID>());
        // This asks the hero manager of the current game, not a table, so it depends on the state
        // of the world in which the check runs.
        Expect(
            GameInfo.Instance.heroManager.has(HeroId.Hero1),
            $"{UnlockData.path} does not open the first hero."
        );
    }

    public void CheckServersCatalogues()
    {
        // Each listed id is paired with each listed quality, and a product that lacks either list
        // gives no pairs. If infos is null the loop throws, which Try records as a fault.
        foreach (var product in StoreConfig.infos!)
        foreach (var id in product.randomEquipIdList ?? [])
        foreach (var quality in product.randomEquipQualityList ?? [])
            Expect(
                EquipConfig.getEquipInfo(id, quality, 1) is not null,
                $"Product {product.id} gives {id} {quality}, which has no row."
            );

        foreach (var stage in LevelConfig.list)
            Expect(
                ThemeLevelAwardConfig.list.Exists(award =>
                    award.targetTheme == (int)stage.id && award.targetLevel == stage.level
                ),
                $"Stage {stage.id} {stage.level} has no award."
            );
    }
}
