namespace Marrowgale.Game;

/// <summary>Loads the catalogue's items.</summary>
public sealed class WeaponItemData()
    : TableData<WeaponItemData, WeaponItemInfo>(path, CatalogJson.Default.WeaponItemInfo)
{
    public const string path = "Data/weaponItem";

    public override void init()
    {
        WeaponItemConfig.list = [.. infos];
        Log.Debug("weaponItem data init finish");
    }
}
