namespace Marrowgale.Game;

/// <summary>The thirty maps. Those of one theme share their ground and differ in their spawn plans.</summary>
public static class MapConfig
{
    static readonly PerWorld<List<MapInfo>> rows = new(() => [.. LevelConfig.list.Select(MapOf)]);

    public static List<MapInfo> list => rows.Value;

    public static MapInfo? getMapInfoById(MapId id) => list.Find(map => map.id == id);

    static MapInfo MapOf(ThemeLevelInfo stage) =>
        new(
            stage.mapId,
            stage.name,
            stage.desc,
            $"Prefab/Map/map_{(int)stage.id}",
            (MapGenMonsterInfoID)stage.mapId
        );
}
