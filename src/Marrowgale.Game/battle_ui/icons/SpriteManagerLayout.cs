namespace Marrowgale.Game;

public static class SpriteManagerLayout
{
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

    public static Node Build() =>
        new SpriteManager
        {
            equipIconList = [null, .. Ui.Numbered("icons/equip/", 24)],
            drawingIconList = [Picture.Load("icons/drawing/random"), .. Ui.Numbered("icons/drawing/", 4)],
            skillIconList = Named<PlayerSkillId>("icons/skill/"),
            passivenessIconList = Named<PlayerAssistId>("icons/passive/"),
            storeIconDic = storeIcons.ToDictionary(name => name, name => Picture.Load($"icons/store/{name}")),
            weaponItemIconList = Ui.Numbered("icons/weapon_item/", 16),
            heroIconList = Ui.Numbered("icons/hero/", 9),
            heroUnlockIconList = Ui.Numbered("icons/hero/", 9),
            heroUIWeaponUnlockIconList = Ui.Numbered("icons/weapon/", 9),
            superWeaponUnlockIconList = Ui.Numbered("icons/super_weapon/", 8),
            achievementUnlockHeroIconList = Ui.Pictures("icons/hero/2"),
            failUIHeroIconSpriteList = Ui.Numbered("icons/hero/", 2),
            mapLockSprite = Picture.Load("ui/lock"),
        }.OnNode();

    /// <summary>The picture named after each id, in the ids' order. An id that is not in the game has none.</summary>
    static List<Picture?> Named<TId>(string folder)
        where TId : struct, Enum =>
        [.. Enum.GetNames<TId>().Select(name => AssetFolder.Current.FindPicture(folder + name))];
}
