namespace Marrowgale.Game;

/// <summary>How the lobby writes stages and themes.</summary>
static class StageNames
{
    /// <summary>"1-5".</summary>
    public static string Number(ThemeId theme, int level) => $"{((int)theme).Text()}-{level.Text()}";

    /// <summary>"1.Withered Forest".</summary>
    public static string Title(ThemeLevelInfo stage) => $"{((int)stage.id).Text()}.{stage.name}";

    /// <summary>A theme's element of a list that has one for each.</summary>
    public static T Of<T>(this List<T> byTheme, ThemeId theme) => byTheme[(int)theme - 1];
}
