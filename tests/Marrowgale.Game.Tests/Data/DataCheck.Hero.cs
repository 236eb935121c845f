/*
 * Checks the buff and passive item tables, and reports equipment, buffs and passive items that
 * promise a bonus without effect. Faults are collected through Expect and ExpectRows, so one bad
 * row does not hide the next.
 */
namespace Marrowgale.Game.Tests;

sealed partial class DataCheck
{
    public void CheckBuffs() => ExpectRows(BuffData.path, BuffConfig.list, row => row.id, Ids<BuffId>());

    public void CheckThatEveryBonusHasAnEffect()
    {
        // A name has to leave this list once runs apply its bonus, or the rows that use it are
        // reported.
        string[] unapplied =
        [
            nameof(BuffInfo.durationMultiply),
            nameof(BuffInfo.damageRangeMultiply),
            nameof(BuffInfo.faceDamageReduce),
            nameof(BuffInfo.recoverHp),
            nameof(BuffInfo.expMultiply),
            nameof(BuffInfo.goldMultiply),
            nameof(BuffInfo.upgradeMaxHpIncrease),
            nameof(BuffInfo.bulletSpeedMultiply),
            nameof(BuffInfo.repelMultiply),
            nameof(PlayerAssistInfo.volumeMultiply),
        ];
        // The rows differ in type, so each bonus is looked up by name. A type without that field
        // gives null, which passes like a zero.
        object[] rows = [.. EquipConfig.list, .. BuffConfig.list, .. PlayerAssistItemConfig.list];
        foreach (object row in rows)
        foreach (string bonus in unapplied)
            Expect(
                row.GetType().GetField(bonus)?.GetValue(row) is null or 0 or 0f,
                $"A row of {row.GetType().Name} promises {bonus}, which no run applies."
            );
    }

    public void CheckPassiveItems()
    {
        var rows = PlayerAssistItemConfig.list;
        // ExpectEveryLevel takes its ids from the rows themselves, so only this look at the level
        // 1 rows notices an id that has no row at all.
        ExpectRows(
            PlayerAssistData.path,
            rows.Where(row => row.level == 1),
            row => row.id,
            Ids<PlayerAssistId>()
        );
        ExpectEveryLevel(PlayerAssistData.path, rows.ConvertAll(row => (row.id, row.level, row.maxLevel)));
        foreach (var row in rows)
            Expect(row.weight > 0, $"{row.id} {row.level} can never be drawn.");
    }
}
