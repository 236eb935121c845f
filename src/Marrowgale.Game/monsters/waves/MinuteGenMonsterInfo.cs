namespace Marrowgale.Game;

/// <summary>One wave. Waves are called minutes, though each spawns for 21 seconds.</summary>
public sealed class MinuteGenMonsterInfo(int minute, List<GenMonsterInfo> list)
{
    /// <summary>Counted from 1.</summary>
    public readonly int minute = minute;
    public readonly List<GenMonsterInfo> list = list;

    /// <summary>Moves each row that has waited longer than any row before it to the very front.</summary>
    public void FavourStarvedRows()
    {
        int least = int.MaxValue;
        for (int i = 0; i < list.Count; i++)
        {
            var row = list[i];
            if (row.waitCreate > least)
            {
                list.RemoveAt(i);
                list.Insert(0, row);
            }
            least = Math.Min(least, row.waitCreate);
        }
    }
}
