/*
 * Fills the list that WeaponItemConfig already holds, since that class has no setter for it, and
 * logs the end.
 */
namespace Marrowgale.Game;

/// <summary>Loads the catalogue's items.</summary>
public sealed class WeaponItemData()
    : TableData<WeaponItemData, WeaponItemInfo>(path, TableJson.Default.WeaponItemInfo)
{
    public const string path = "Data/weaponItem";

    public override void init()
    {
        Fill(WeaponItemConfig.list);
        Log.Debug("weaponItem data init finish");
    }
}
