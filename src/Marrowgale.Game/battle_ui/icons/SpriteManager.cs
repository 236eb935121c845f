/*
 * Finds the picture for an id, so that screens need not know how the pictures are stored. The
 * public lists are filled first; Started then publishes the component and copies most of them into
 * dictionaries keyed by id, which the getters read. Equipment, drawing, skill and passive icons
 * skip that step and are read from their lists with the id as position. The order of every list
 * therefore decides which id gets which picture. A list changed after Started affects only the
 * getters that read it directly.
 */
namespace Marrowgale.Game;

/// <summary>The one place where screens get their icons. An icon that is not there is null.</summary>
public sealed class SpriteManager : Component
{
    /// <summary>The codex's list has two pictures after this many that belong to no entry.</summary>
    const int BooksBeforeGap = 23;

    // Position k of these belongs to the id k + 1.
    public List<Picture> weaponItemIconList = [],
        weaponItemIconLockList = [],
        heroIconList = [],
        heroUnlockIconList = [],
        heroLockIconList = [],
        heroUIWeaponUnlockIconList = [],
        heroUIWeaponLockIconList = [],
        achievementUnlockNormalIconList = [],
        achievementUnlockChooseIconList = [],
        achievementLockNormalIconList = [],
        failUIHeroIconSpriteList = [],
        failUIAchievementIconSpriteList = [],
        superWeaponLockIconList = [],
        superWeaponUnlockIconList = [];

    /// <summary>By <see cref="ThemeId"/> from 1: the maps of a theme share its picture.</summary>
    public List<Picture> mapBigIconList = [],
        mapLittleIconList = [];

    /// <summary>By <see cref="BookId"/> from 1, except that positions 23 and 24 are skipped.</summary>
    public List<Picture> bookUISpriteList = [];

    /// <summary>Only the second hero is ever an achievement's reward, and his picture comes first.</summary>
    public List<Picture> achievementUnlockHeroIconList = [];

    // Position k of these belongs to the id k.
    public List<Picture?> equipIconList = [],
        drawingIconList = [],
        skillIconList = [],
        passivenessIconList = [];

    /// <summary>
    /// Keyed by the icon's name and read directly, so Started does nothing with it.
    /// </summary>
    public Dictionary<string, Picture> storeIconDic = [];
    public Picture? mapLockSprite;

    /// <summary>
    /// These dictionaries are empty until Started fills them, and their getters return null for an
    /// id without an entry.
    /// </summary>
    readonly Dictionary<WeaponItemType, Picture> weaponItemIconDic = [],
        weaponItemIconLockDic = [];
    readonly Dictionary<HeroId, Picture> heroIconDic = [],
        heroUnlockIconDic = [],
        heroLockIconDic = [],
        achievementUnlockHeroIconDic = [],
        failUIHeroIconSpriteDic = [];
    readonly Dictionary<FireManagerType, Picture> heroUIWeaponUnlockIconDic = [],
        heroUIWeaponLockIconDic = [],
        superWeaponLockIconDic = [],
        superWeaponUnlockIconDic = [];
    readonly Dictionary<AchievementID, Picture> achievementUnlockNormalIconDic = [],
        achievementUnlockChooseIconDic = [],
        achievementLockNormalIconDic = [],
        failUIAchievementIconSpriteDic = [];
    readonly Dictionary<BookId, Picture> bookUISpriteDic = [];
    readonly Dictionary<MapId, Picture> mapBigIconDic = [],
        mapLittleIconDic = [];

    /// <summary>
    /// Started publishes the instance that this returns, so the component has to start before a
    /// screen asks for icons.
    /// </summary>
    public static SpriteManager Instance => Sole<SpriteManager>.Required;

    /// <summary>
    /// The id is the position itself, with no shift by one. A position below zero or past the end
    /// gives null rather than an exception.
    /// </summary>
    public Picture? getEquipIconById(EquipId id) => equipIconList.ElementAtOrDefault((int)id);

    public Picture? getDrawingIconByType(EquipType type) => drawingIconList.ElementAtOrDefault((int)type);

    public Picture? getSkillIconById(PlayerSkillId id) => skillIconList.ElementAtOrDefault((int)id);

    public Picture? getPassivenessIconById(PlayerAssistId id) =>
        passivenessIconList.ElementAtOrDefault((int)id);

    /// <summary>
    /// A dictionary throws on a null key, so null is looked up as an empty string.
    /// </summary>
    public Picture? getStoreIconSprite(string? key) => storeIconDic.GetValueOrDefault(key ?? "");

    public Picture? getWeaponItemIconSprite(WeaponItemType type) => weaponItemIconDic.GetValueOrDefault(type);

    public Picture? getWeaponItemIconLockSprite(WeaponItemType type) =>
        weaponItemIconLockDic.GetValueOrDefault(type);

    public Picture? getHeroIconSprite(HeroId id) => heroIconDic.GetValueOrDefault(id);

    public Picture? getHeroUIHeroUnlockSprite(HeroId id) => heroUnlockIconDic.GetValueOrDefault(id);

    public Picture? getHeroUIHeroLockSprite(HeroId id) => heroLockIconDic.GetValueOrDefault(id);

    public Picture? getHeroUIWeaponUnlockSprite(FireManagerType type) =>
        heroUIWeaponUnlockIconDic.GetValueOrDefault(type);

    public Picture? getHeroUIWeaponLockSprite(FireManagerType type) =>
        heroUIWeaponLockIconDic.GetValueOrDefault(type);

    public Picture? getSuperWeaponUnlockSprite(FireManagerType type) =>
        superWeaponUnlockIconDic.GetValueOrDefault(type);

    public Picture? getSuperWeaponLockSprite(FireManagerType type) =>
        superWeaponLockIconDic.GetValueOrDefault(type);

    public Picture? getMapBigIcon(MapId id) => mapBigIconDic.GetValueOrDefault(id);

    public Picture? getMapLittleIcon(MapId id) => mapLittleIconDic.GetValueOrDefault(id);

    /// <summary>
    /// The id is ignored: all maps share one lock picture.
    /// </summary>
    public Picture? getMapLockIcon(MapId id) => mapLockSprite;

    public Picture? getAchievementUnlockNormalIcon(AchievementID id) =>
        achievementUnlockNormalIconDic.GetValueOrDefault(id);

    public Picture? getAchievementUnlockChooseIcon(AchievementID id) =>
        achievementUnlockChooseIconDic.GetValueOrDefault(id);

    public Picture? getAchievementLockNormalIcon(AchievementID id) =>
        achievementLockNormalIconDic.GetValueOrDefault(id);

    public Picture? getAchievementUnlockHeroIcon(HeroId id) =>
        achievementUnlockHeroIconDic.GetValueOrDefault(id);

    public Picture? getBookUISprite(BookId id) => bookUISpriteDic.GetValueOrDefault(id);

    public Picture? getFailUIHeroIconSprite(HeroId id) => failUIHeroIconSpriteDic.GetValueOrDefault(id);

    public Picture? getFailUIAchievementIconSprite(AchievementID id) =>
        failUIAchievementIconSpriteDic.GetValueOrDefault(id);

    protected override void Started()
    {
        Sole<SpriteManager>.Publish(this);
        Fill(weaponItemIconDic, weaponItemIconList);
        Fill(weaponItemIconLockDic, weaponItemIconLockList);
        Fill(heroIconDic, heroIconList);
        Fill(heroUnlockIconDic, heroUnlockIconList);
        Fill(heroLockIconDic, heroLockIconList);
        Fill(heroUIWeaponUnlockIconDic, heroUIWeaponUnlockIconList);
        Fill(heroUIWeaponLockIconDic, heroUIWeaponLockIconList);
        Fill(achievementUnlockNormalIconDic, achievementUnlockNormalIconList);
        Fill(achievementUnlockChooseIconDic, achievementUnlockChooseIconList);
        Fill(achievementLockNormalIconDic, achievementLockNormalIconList);
        // Positions 0 to 22 become ids 1 to 23. Positions 23 and 24 are dropped, so position 25
        // becomes id 24 and later pictures move up by two as well. BooksBeforeGap must change
        // along with the order in which the list is put together.
        Fill(
            bookUISpriteDic,
            bookUISpriteList.Take(BooksBeforeGap).Concat(bookUISpriteList.Skip(BooksBeforeGap + 2))
        );
        // The list starts with the second hero's picture, so counting starts at Hero2 instead of
        // 1. Take(1) keeps further pictures from being given to the heroes after him.
        Fill(achievementUnlockHeroIconDic, achievementUnlockHeroIconList.Take(1), (int)HeroId.Hero2);
        Fill(failUIHeroIconSpriteDic, failUIHeroIconSpriteList);
        Fill(failUIAchievementIconSpriteDic, failUIAchievementIconSpriteList);
        Fill(superWeaponLockIconDic, superWeaponLockIconList);
        Fill(superWeaponUnlockIconDic, superWeaponUnlockIconList);
        FillByTheme(mapBigIconDic, mapBigIconList);
        FillByTheme(mapLittleIconDic, mapLittleIconList);
        Log.Debug("Load texture finish");
    }

    /// <summary>
    /// Goes through the configured stages rather than the pictures, because several maps can share
    /// a theme. A stage whose theme is 2 takes the picture at position 1 and files it under its own
    /// mapId.
    /// </summary>
    static void FillByTheme(Dictionary<MapId, Picture> icons, List<Picture> pictures)
    {
        foreach (var stage in LevelConfig.list)
        {
            // A theme without a picture is skipped, so its maps get no entry and their getters
            // return null. Theme 0 would ask for position -1, which also counts as missing.
            if (pictures.ElementAtOrDefault((int)stage.id - 1) is { } picture)
                icons[stage.mapId] = picture;
        }
    }

    /// <summary>
    /// Gives the pictures consecutive ids from firstId: with the default of 1, position 0 becomes
    /// id 1 and position 4 becomes id 5. A missing picture in the middle of a list would thus shift
    /// all those after it to the wrong id.
    /// </summary>
    static void Fill<TId>(Dictionary<TId, Picture> icons, IEnumerable<Picture> pictures, int firstId = 1)
        where TId : struct, Enum
    {
        // A generic enum cannot be cast from int directly, hence Enum.ToObject. It accepts numbers
        // that the enum does not define, so surplus pictures get entries instead of causing an
        // error.
        foreach (var (position, picture) in pictures.Index())
            icons[(TId)Enum.ToObject(typeof(TId), firstId + position)] = picture;
    }
}
