namespace Marrowgale.Protocol;

/// <summary>A gift that can be claimed once for getting far enough in a stage.</summary>
public sealed class ThemeLevelAward
{
    public int id;
    public int index;
    public string? desc;
    public string? conditionDesc;

    /// <summary>The minute count to exceed while the stage is not yet cleared.</summary>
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
}
