namespace Marrowgale.Protocol;

/// <summary>One stage: its map, its chest chance and the base strength of its monsters.</summary>
public sealed class ThemeLevelInfo(
    ThemeId id,
    int level,
    MapId mapId,
    MapGenMonsterInfoID mapGenMonsterInfoID,
    string icon,
    string name,
    string desc,
    float dropBoxRatio,
    int monsterHp,
    int monsterDamage
)
{
    public ThemeId id = id;
    public string icon = icon;

    /// <summary>The stage's number within its theme, from 1.</summary>
    public int level = level;
    public MapId mapId = mapId;
    public MapGenMonsterInfoID mapGenMonsterInfoID = mapGenMonsterInfoID;

    /// <summary>The chance that a monster other than a boss drops a chest.</summary>
    public float dropBoxRatio = dropBoxRatio;
    public int monsterHp = monsterHp;
    public int monsterDamage = monsterDamage;

    /// <summary>The theme's name.</summary>
    public string name = name;
    public string desc = desc;
}
