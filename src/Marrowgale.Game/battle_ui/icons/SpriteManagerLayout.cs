/*
 * Loads the icon pictures and hands them to a new SpriteManager on its own node. Build loads the
 * numbered sets once, derives the locked and steel variants by tinting them, and arranges
 * everything in the order that SpriteManager turns into ids. Reordering an array or a list here
 * therefore changes which id shows which picture.
 */
namespace Marrowgale.Game;

/// <summary>Says which picture each icon is.</summary>
public static class SpriteManagerLayout
{
    /// <summary>
    /// Each name is both the key for getStoreIconSprite and the file name under icons/store/. A
    /// name listed twice would make ToDictionary throw.
    /// </summary>
    static readonly string[] storeIcons =
    [
        "freead_icon",
        "equip_box_icon1",
        "equip_box_icon2",
        "equip_box_icon3",
        "drawing_box_icon",
        "gold_icon1",
        "gold_icon2",
        "gold_icon3",
        "gold_icon4",
        "gold_icon5",
        "diamond_icon1",
        "diamond_icon2",
        "diamond_icon3",
        "diamond_icon4",
        "diamond_icon5",
    ];

    /// <summary>
    /// These follow the weapons and items in the codex list. After SpriteManager drops two
    /// positions, the seven pictures belong to book ids 24 to 30, in this order.
    /// </summary>
    static readonly string[] codexPickUps =
    [
        "pickups/gem_3",
        "pickups/coin",
        "pickups/purse",
        "pickups/big_purse",
        "pickups/magnet",
        "pickups/meat",
        "pickups/clover",
    ];

    /// <summary>What each achievement is about, by <see cref="AchievementID"/> from 1.</summary>
    static readonly string[] achievementEmblems =
    [
        "pickups/gem_2",
        "pickups/gem_3",
        "icons/hero/1",
        "ui/icon_health",
        "ui/icon_defence",
        "ui/icon_kills",
        "maps/forest/prop",
        "icons/hero/2",
        "icons/weapon/4",
        "icons/weapon/8",
        "icons/weapon/7",
        "ui/icon_anvil",
        "pickups/chest",
        "ui/icon_attack",
        "pickups/big_purse",
        "pickups/clover",
    ];

    /// <summary>
    /// The codex list holds 9 weapons, 16 items, 7 pick-ups and 8 super weapons. The two positions
    /// that SpriteManager skips, 23 and 24, are the last two items, so the super weapons get book
    /// ids 31 to 38.
    /// </summary>
    public static Node Build()
    {
        // These lists are used more than once below; heroIconList and heroUnlockIconList, for
        // example, are the same object, so changing one in place changes the other.
        var items = Ui.Numbered("icons/weapon_item/", 16);
        var heroes = Ui.Numbered("icons/hero/", 9);
        var weapons = Ui.Numbered("icons/weapon/", 9);
        var superWeapons = Ui.Numbered("icons/super_weapon/", 8);
        var emblems = Ui.Pictures(achievementEmblems);
        // Lists read by id as position need something at 0: equipment has null there and drawings
        // the random picture. Named sorts by enum value, so skill and passive icons match their
        // ids only while those values run from 0 without gaps.
        return new SpriteManager
        {
            equipIconList = [null, .. Ui.Numbered("icons/equip/", 24)],
            drawingIconList = [Picture.Load("icons/drawing/random"), .. Ui.Numbered("icons/drawing/", 4)],
            skillIconList = Named<PlayerSkillId>("icons/skill/"),
            passivenessIconList = Named<PlayerAssistId>("icons/passive/"),
            storeIconDic = storeIcons.ToDictionary(name => name, name => Picture.Load($"icons/store/{name}")),
            weaponItemIconList = items,
            weaponItemIconLockList = Locked(items),
            heroIconList = heroes,
            heroUnlockIconList = heroes,
            heroLockIconList = Locked(heroes),
            heroUIWeaponUnlockIconList = weapons,
            heroUIWeaponLockIconList = Locked(weapons),
            superWeaponUnlockIconList = superWeapons,
            superWeaponLockIconList = Locked(superWeapons),
            achievementUnlockNormalIconList = Tinted(emblems, "steel5"),
            achievementUnlockChooseIconList = emblems,
            achievementLockNormalIconList = Locked(emblems),
            achievementUnlockHeroIconList = [heroes[1]],
            failUIHeroIconSpriteList = heroes[..2],
            failUIAchievementIconSpriteList = emblems,
            bookUISpriteList = [.. weapons, .. items, .. Ui.Pictures(codexPickUps), .. superWeapons],
            mapBigIconList = Ui.Numbered("lobby/theme_", 2),
            mapLittleIconList = Ui.Pictures("maps/forest/obstacle_2", "maps/mine/obstacle_1"),
            mapLockSprite = Picture.Load("ui/lock"),
        }.OnNode();
    }

    static List<Picture> Locked(List<Picture> pictures) => Tinted(pictures, "slate4");

    /// <summary>
    /// The new list keeps the order and length of the old one, so a tinted picture has the same id
    /// as its source.
    /// </summary>
    static List<Picture> Tinted(List<Picture> pictures, string color) =>
        pictures.ConvertAll(picture => picture.Tinted(Color.Named(color)));

    /// <summary>The picture named after each id, in the ids' order. An id that is not in the game has none.</summary>
    static List<Picture?> Named<TId>(string folder)
        where TId : struct, Enum =>
        [.. Enum.GetNames<TId>().Select(name => AssetFolder.Current.FindPicture(folder + name))];
}
