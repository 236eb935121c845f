namespace Marrowgale.Game;

/// <summary>One recipe: a weapon, an item and their super weapon, each lit once it is in the codex.</summary>
public sealed class CompoundGrid : Component
{
    const int Found = 0,
        Unknown = 1,
        SuperFound = 2;

    /// <summary>The frames ("kuang") of the weapon, the item and the super weapon.</summary>
    public required List<Image> kuangList;
    public required List<Image> iconList;

    /// <summary>The frame of something discovered, of something unknown and of a discovered super weapon.</summary>
    public required List<Picture> kuangStatusSpriteList;
    public List<Picture> bgStatusSpriteList = [];
    public FireManagerType type;

    public void init(FireManagerType type)
    {
        this.type = type;
        updateShow();
    }

    public void updateShow()
    {
        if (
            WeaponConfig.getWeaponInfoByFireManagerType(type) is not { } weapon
            || WeaponItemConfig.getWeaponItemInfoByType(weapon.superWeaponItemType) is not { } item
        )
            return;
        var sprites = SpriteManager.Instance;
        Show(
            0,
            weapon.bookId,
            Found,
            sprites.getHeroUIWeaponUnlockSprite(type),
            sprites.getHeroUIWeaponLockSprite(type)
        );
        Show(
            1,
            item.bookId,
            Found,
            sprites.getWeaponItemIconSprite(item.type),
            sprites.getWeaponItemIconLockSprite(item.type)
        );
        Show(
            2,
            weapon.superBookId,
            SuperFound,
            sprites.getSuperWeaponUnlockSprite(type),
            sprites.getSuperWeaponLockSprite(type)
        );
    }

    void Show(int place, BookId entry, int litFrame, Picture? lit, Picture? dark)
    {
        bool discovered = GameInfo.Instance.bookManager.isUnLock(entry);
        kuangList[place].Picture = kuangStatusSpriteList[discovered ? litFrame : Unknown];
        iconList[place].Picture = discovered ? lit : dark;
    }
}
