namespace Marrowgale.Protocol;

/// <summary>A gift that can be claimed once for getting far enough in a stage.</summary>
public sealed class ThemeLevelAward
{
    public int id;
    public int index;
    public string? desc;
    public string? conditionDesc;

    /// <summary>The wave to get beyond while the stage is not yet cleared.</summary>
    public int targetMonsterTime;
    public int targetLevel;

    /// <summary>A <see cref="ThemeId"/>, as its number.</summary>
    public int targetTheme;
    public int gold;
    public int diamond;
    public EquipType drawingType;
    public int drawingAmount;
    public int randomDrawingAmount;
    public EquipId equipId;
    public EquipQuality equipQuality;
    public int equipLevel;

    /// <summary>An award is earned once its stage is cleared, or is the theme's next and was survived for long enough.</summary>
    /// <param name="bestWave">The furthest wave reached in the stage after the last cleared one.</param>
    public bool IsEarnedAt(ThemeId theme, int lastCleared, int bestWave) =>
        LevelConfig.isThrough(theme, lastCleared, (ThemeId)targetTheme, targetLevel)
        || (targetTheme == (int)theme && targetLevel == lastCleared + 1 && targetMonsterTime < bestWave);
}
