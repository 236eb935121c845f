/*
 * Checks that the tables for buffs and passive items hold the rows that the id enums and the
 * items' own maximum levels call for.
 */
namespace Marrowgale.Game.Tests;

sealed partial class DataCheck
{
    public void CheckBuffs() => ExpectRows(BuffData.path, BuffConfig.list, row => row.id, Ids<BuffId>());

    public void CheckPassiveItems()
    {
        var rows = PlayerAssistItemConfig.list;
        ExpectRows(
            PlayerAssistData.path,
            rows.Where(row => row.level == 1),
            row => row.id,
            Ids<PlayerAssistId>()
        );
        // An item with maxLevel 3 must have rows 1, 2 and 3. Its rows each list the same levels,
        // so Distinct removes the repeats.
        ExpectRows(
            PlayerAssistData.path,
            rows,
            row => (row.id, row.level),
            rows.SelectMany(row => Enumerable.Range(1, row.maxLevel).Select(level => (row.id, level)))
                .Distinct()
        );
        foreach (var row in rows)
            Expect(row.weight > 0, $"{row.id} {row.level} can never be drawn.");
    }
}
