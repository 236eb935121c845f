namespace Marrowgale.Game;

/// <summary>The map of one run, through which the waves find their spawn plan.</summary>
public sealed class LevelInfo(MapId id)
{
    public string? mapId;
    public MapInfo? mapInfo = MapConfig.getMapInfoById(id);
}
