namespace Marrowgale.Game;

/// <summary>Tells which super weapon an offered weapon or item goes into.</summary>
public sealed class UpgradeComTip : Component
{
    /// <summary>The frames ("kuang") that can mark the weapon, the item and the super weapon.</summary>
    public required List<Image> kuangList;
    public required List<Image> iconList;
    public required Image bg;

    /// <summary>Plain, then selected.</summary>
    public required List<Picture> bgSpriteList;
    public UpgradeComTipMainType mainType;
    public FireManagerType weaponType;
    public WeaponItemType itemType;

    /// <summary>Shows the weapon's recipe, or the item's if no weapon is named. Without a recipe the tip hides.</summary>
    public void init(UpgradeComTipMainType type, FireManagerType weaponType, WeaponItemType itemType)
    {
        mainType = type;
        var row =
            weaponType != FireManagerType.Non
                ? WeaponConfig.getWeaponInfoByFireManagerType(weaponType)
                : WeaponConfig.list.Find(weapon => weapon.superWeaponItemType == itemType);
        Node.Active = row is { superWeaponItemType: not WeaponItemType.Non };
        if (Node.Active)
            updateShow(type, row!);
    }

    public void updateShow(UpgradeComTipMainType type, WeaponInfo row)
    {
        foreach (var (place, frame) in kuangList.Index())
            frame.Node.Active = place == (int)type;
        var sprites = SpriteManager.Instance;
        iconList[0].Picture = sprites.getHeroUIWeaponUnlockSprite(row.type);
        iconList[1].Picture = sprites.getWeaponItemIconSprite(row.superWeaponItemType);
        iconList[2].Picture = sprites.getSuperWeaponUnlockSprite(row.type);
        setSelct(false);
    }

    public void setSelct(bool v) => bg.Picture = bgSpriteList[v ? 1 : 0];
}
