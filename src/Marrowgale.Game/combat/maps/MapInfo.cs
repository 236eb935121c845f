/*
 * Holds one map's row, which is either filled field by field from JSON or built whole by
 * MapConfig; only the second way runs initData and so looks up the spawn plan.
 */
using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>One stage's map: its template and its spawn plan.</summary>
public sealed class MapInfo
{
    public MapId id;
    public string path = "";
    public string name = "";
    public string desc = "";
    public MapGenMonsterInfoID mapGenMonsterInfoID;

    /// <summary>
    /// Derived from the id beside it, so it is kept out of the JSON and stays null until initData
    /// runs.
    /// </summary>
    [JsonIgnore]
    public MapGenMonsterInfo? mapGenMonsterInfo;

    public MapInfo() { }

    public MapInfo(MapId id, string name, string desc, string path, MapGenMonsterInfoID mapGenMonsterInfoID)
    {
        (this.name, this.desc, this.path) = (name, desc, path);
        initData(id, mapGenMonsterInfoID);
    }

    public void initData(MapId id, MapGenMonsterInfoID mapGenMonsterInfoID)
    {
        (this.id, this.mapGenMonsterInfoID) = (id, mapGenMonsterInfoID);
        mapGenMonsterInfo = GenMonsterConfig.getInfoById(mapGenMonsterInfoID);
    }
}
