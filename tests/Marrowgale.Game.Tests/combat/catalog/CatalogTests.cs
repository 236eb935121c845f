/*
 * Checks the static weapon and item tables: what they hold at the start, what loading replacement
 * rows does to them, and how the random pickers behave when exclusions leave few rows or none.
 * Each test opens its own headless game before touching a table.
 */
namespace Marrowgale.Game.Tests;

public sealed class CatalogTests
{
    [Fact]
    public void The_built_in_rows_stand_until_the_file_replaces_them_even_with_a_row_short_of_texts()
    {
        var log = new RecordingLog();
        using var game = HeadlessGame.Empty(new() { Logger = log.Logger });
        Assert.Equal(
            [0, 70],
            WeaponConfig.getWeaponInfoByFireManagerType(FireManagerType.TeslaCoil)!.curWeightRange
        );
        Assert.Equal((9, 16), (WeaponConfig.list.Count, WeaponItemConfig.list.Count(row => row.isItem)));
        Assert.Null(WeaponConfig.getWeaponInfoByFireManagerType(FireManagerType.Non));

        // This row has no level texts, so init logs an error for it, yet it still replaces all
        // nine built-in rows. Its weight of 5 becomes the range [0, 5].
        WeaponData.Instance.infos = [new() { type = FireManagerType.AK47, weight = 5 }];
        WeaponData.Instance.init();

        Assert.Equal([0, 5], Assert.Single(WeaponConfig.list).curWeightRange);
        Assert.Contains("levelDescList error ::AK47", log.Text);
    }

    [Fact]
    public void Random_rows_leave_out_what_is_excluded_and_run_out_quietly()
    {
        using var game = HeadlessGame.Empty();
        List<WeaponItemType> all = [.. Enum.GetValues<WeaponItemType>()];
        // Everything but the last enum value is excluded, so the random pick has one possible
        // result.
        Assert.Equal(WeaponItemType.ShenShangXianSu, WeaponItemConfig.RandomOneInfoOutType(all[..^1])?.type);
        Assert.Null(WeaponItemConfig.RandomOneInfoOutType(all));

        Assert.Equal(2, WeaponConfig.RandomTwoInfoOutType(FireManagerType.AK47).Distinct().Count());
        // Two rows less one excluded leave a single row, which is returned once and not repeated
        // to make a pair.
        WeaponConfig.list = WeaponConfig.list[..2];
        Assert.Equal(
            FireManagerType.TeslaCoil,
            Assert.Single(WeaponConfig.RandomTwoInfoOutType(FireManagerType.DamascusKnife)).type
        );
    }
}
