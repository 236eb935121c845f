namespace Marrowgale.Game;

/// <summary>Loads the maps' data file. The rows in force are those of <see cref="MapConfig"/>.</summary>
public sealed class MapData() : TableData<MapData, MapInfo>(path, TableJson.Default.MapInfo)
{
    public const string path = "Data/map";

    public override void init() { }
}
