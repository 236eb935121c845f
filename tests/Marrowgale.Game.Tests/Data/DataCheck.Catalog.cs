/*
 * Checks that the weapon and weapon item tables cover their ids, and that lists with a value per
 * level are as long as there are levels. Weapons share WeaponInfo.Levels, while an item's row
 * gives its own maxLevel.
 */
namespace Marrowgale.Game.Tests;

sealed partial class DataCheck
{
    public void CheckWeaponCatalogue()
    {
        ExpectRows(WeaponData.path, WeaponConfig.list, row => row.type, Ids<FireManagerType>());
        ExpectRows(WeaponItemData.path, WeaponItemConfig.list, row => row.type, Ids<WeaponItemType>());
        foreach (var row in WeaponConfig.list)
        {
            ExpectValues(row, row.name, WeaponInfo.Levels);
            Expect(row.levelDescList.Count == WeaponInfo.Levels, $"{row.name} lacks a level's text.");
        }
        foreach (var row in WeaponItemConfig.list)
        {
            ExpectValues(row, row.name, row.maxLevel);
            Expect(row.descList is [_, ..], $"{row.name} has no description.");
        }
    }

    void ExpectValues(BaseWeaponInfo row, string name, int levels)
    {
        // Lists are found by the ending of their name, so a new public number list that ends in
        // "List" is checked without a change here.
        foreach (var field in row.GetType().GetFields().Where(field => field.Name.EndsWith("List")))
        {
            // A field that is null or holds other elements gives null and passes, so the callers
            // check the texts themselves.
            int? count = field.GetValue(row) switch
            {
                List<int> values => values.Count,
                List<float> values => values.Count,
                _ => null,
            };
            Expect(
                count is null || count == levels,
                $"{name} has {count} values in {field.Name} for {levels} levels."
            );
        }
    }
}
