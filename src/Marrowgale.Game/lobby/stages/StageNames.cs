namespace Marrowgale.Game;

/// <summary>How the screens write stages and themes.</summary>
static class StageNames
{
    /// <summary>"1-5".</summary>
    public static string Number(ThemeId theme, int level) => $"{((int)theme).Text()}-{level.Text()}";

    /// <summary>"1.Withered Forest".</summary>
    public static string Title(ThemeId theme) =>
        $"{((int)theme).Text()}.{LevelConfig.getInfo(theme, 1)?.name}";

    /// <summary>A theme's element of a list that has one for each.</summary>
    public static T Of<T>(this List<T> byTheme, ThemeId theme) => byTheme[(int)theme - 1];
}
