/*
 * Counts kills both in total and by kind. After kills of kinds A, A and B the total is 3, and the
 * list holds A with 2 and B with 1.
 */
namespace Marrowgale.Game;

/// <summary>Monsters killed and map props ("candlesticks") broken, in one run or in all.</summary>
public abstract class DestructionStatistics
{
    public readonly List<AchievementKillMonsterCondition> achievementKillMonsterConditionList = [];
    public int killMonsterAmount;
    public int destroyCandlestickAmount;

    public void addKillMonster(MonsterId id)
    {
        killMonsterAmount++;
        // A new entry already starts at 1, so the first kill of a kind must not call add as well.
        if (KillsOf(id) is { } kills)
            kills.add();
        else
            achievementKillMonsterConditionList.Add(new(id));
    }

    protected AchievementKillMonsterCondition? KillsOf(MonsterId id)
    {
        foreach (var kills in achievementKillMonsterConditionList)
        {
            if (kills.id == id)
                return kills;
        }
        return null;
    }
}
