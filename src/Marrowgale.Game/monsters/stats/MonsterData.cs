namespace Marrowgale.Game;

/// <summary>Loads the monsters' data file. The rows in force are those of <see cref="MonsterConfig"/>.</summary>
public sealed class MonsterData() : TableData<MonsterData, MonsterInfo>(path, TableJson.Default.MonsterInfo)
{
    public const string path = "Data/monster";

    public override void init() => Log.Debug("monster data init finish");
}
