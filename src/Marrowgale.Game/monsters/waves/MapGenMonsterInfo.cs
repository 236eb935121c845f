namespace Marrowgale.Game;

/// <summary>The spawn plan of one map.</summary>
public sealed class MapGenMonsterInfo(MapGenMonsterInfoID id, List<MinuteGenMonsterInfo> list)
{
    public readonly MapGenMonsterInfoID id = id;
    public readonly List<MinuteGenMonsterInfo> list = list;

    /// <summary>The wave at an index; null past the last.</summary>
    public MinuteGenMonsterInfo? getMinuteGenMonsterInfoByMinute(int minute) =>
        minute < list.Count ? list[minute] : null;
}
