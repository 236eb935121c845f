/*
 * Builds one fixed table of stages, ten of the forest and then twenty of the mine, and answers
 * questions about progress from it. Lookups and level counts scan the table, and the rules for the
 * next stage and for unlocking rest on those counts. Themes are compared and stepped by their enum
 * value, so the order of the themes is the order of play. Nothing here stores progress: callers
 * pass it in.
 */
namespace Marrowgale.Protocol;

/// <summary>
/// The thirty stages, and which of them a player may enter. Progress is the last cleared stage: a theme and a
/// level, with level 0 for none.
/// </summary>
public static class LevelConfig
{
    /// <summary>
    /// The hardest stage must stay last, since the last entry is what a player who has cleared
    /// everything is given.
    /// </summary>
    public static readonly IReadOnlyList<ThemeLevelInfo> list =
    [
        Forest(1, chests: 0, hp: 100, damage: 10),
        Forest(2, chests: 0, hp: 100, damage: 10),
        Forest(3, chests: 0.05f, hp: 125, damage: 100),
        Forest(4, chests: 0.03f, hp: 150, damage: 100),
        Forest(5, chests: 0.01f, hp: 200, damage: 100),
        Forest(6, chests: 0, hp: 200, damage: 150),
        Forest(7, chests: 0, hp: 150, damage: 150),
        Forest(8, chests: 0.05f, hp: 150, damage: 150),
        Forest(9, chests: 0.03f, hp: 200, damage: 150),
        Forest(10, chests: 0.03f, hp: 250, damage: 150),
        Mine(1, chests: 0.02f, hp: 300, damage: 200),
        Mine(2, chests: 0.02f, hp: 315, damage: 250),
        Mine(3, chests: 0.02f, hp: 330, damage: 250),
        Mine(4, chests: 0.02f, hp: 345, damage: 250),
        Mine(5, chests: 0.02f, hp: 360, damage: 300),
        Mine(6, chests: 0.01f, hp: 375, damage: 300),
        Mine(7, chests: 0.01f, hp: 390, damage: 300),
        Mine(8, chests: 0.01f, hp: 405, damage: 300),
        Mine(9, chests: 0.002f, hp: 420, damage: 300),
        Mine(10, chests: 0.01f, hp: 435, damage: 300),
        Mine(11, chests: 0.01f, hp: 450, damage: 310),
        Mine(12, chests: 0.01f, hp: 465, damage: 320),
        Mine(13, chests: 0.01f, hp: 480, damage: 330),
        Mine(14, chests: 0.01f, hp: 495, damage: 340),
        Mine(15, chests: 0.01f, hp: 510, damage: 350),
        Mine(16, chests: 0.01f, hp: 525, damage: 360),
        Mine(17, chests: 0.01f, hp: 540, damage: 370),
        Mine(18, chests: 0.01f, hp: 555, damage: 380),
        Mine(19, chests: 0.01f, hp: 570, damage: 390),
        Mine(20, chests: 0.002f, hp: 600, damage: 400),
    ];

    /// <summary>
    /// Gives null for a pair that is not in the table, such as level 0 or level 11 of the forest.
    /// </summary>
    public static ThemeLevelInfo? getInfo(ThemeId id, int level) =>
        list.FirstOrDefault(stage => stage.id == id && stage.level == level);

    /// <summary>
    /// Counts rows, which equals the highest level only while a theme's levels run from 1 without a
    /// gap or a repeat. A theme with no rows gives 0.
    /// </summary>
    public static int getMaxLevelByTheme(ThemeId id) => list.Count(stage => stage.id == id);

    /// <summary>The stage to play next; the last stage once every theme is cleared.</summary>
    public static ThemeLevelInfo? getNextNoThroughInfo(ThemeId id, int level)
    {
        // No row carries this theme, so the lookup below could not find a stage for it.
        if (id == ThemeId.Max)
            return list[^1];
        // Forest 3 leads to forest 4, and forest 10, the theme's last, to level 1 of the theme
        // after it. The result is null if the table has no such stage.
        return level < getMaxLevelByTheme(id) ? getInfo(id, level + 1) : getInfo(id + 1, 1);
    }

    /// <summary>Whether the target stage may be entered.</summary>
    public static bool isUnlock(ThemeId curMaxTheme, int curMaxLevel, ThemeId targetTheme, int targetLevel)
    {
        if (targetTheme < curMaxTheme)
            return true;
        // With level 3 cleared, levels up to 4 are open and 5 is not.
        if (targetTheme == curMaxTheme)
            return targetLevel <= curMaxLevel + 1;
        // Forest 10 cleared opens mine 1 alone; forest 9 opens nothing in the mine.
        return targetTheme == curMaxTheme + 1
            && curMaxLevel == getMaxLevelByTheme(curMaxTheme)
            && targetLevel == 1;
    }

    /// <summary>Whether the target stage has been cleared.</summary>
    public static bool isThrough(
        ThemeId curMaxTheme,
        int curMaxLevel,
        ThemeId targetTheme,
        int targetLevel
    ) => targetTheme < curMaxTheme || (targetTheme == curMaxTheme && targetLevel <= curMaxLevel);

    /// <summary>
    /// Levels count from 1, so level 3 takes the map and the monster set two after the first. Both
    /// enums must therefore list a theme's members consecutively.
    /// </summary>
    static ThemeLevelInfo Forest(int level, float chests, int hp, int damage) =>
        new(
            ThemeId.KuWeiSenLin,
            level,
            MapId.KuWeiShenLin1 + (level - 1),
            MapGenMonsterInfoID.KuWeiShenLin1 + (level - 1),
            "",
            "Withered Forest",
            "A weird forest that is a good place for hunting.",
            chests,
            hp,
            damage
        );

    /// <summary>
    /// Levels restart at 1 here, so the offsets count from the mine's own first members: level 20
    /// is 19 after them.
    /// </summary>
    static ThemeLevelInfo Mine(int level, float chests, int hp, int damage) =>
        new(
            ThemeId.ShenMiKuangMai,
            level,
            MapId.ShenMiKuangMai1 + (level - 1),
            MapGenMonsterInfoID.ShenMiKuangMai1 + (level - 1),
            "",
            "Mysterious Mine",
            "The abandoned mine cave is actually the home of many mysterious monsters.",
            chests,
            hp,
            damage
        );
}
