namespace Marrowgale.Game;

/// <summary>The totals of all runs since launch. Props are added when a run is judged, kills at once.</summary>
public sealed class TotalGameAchievementAccumulateStatisticsData : DestructionStatistics
{
    public int getKillMonsterAmountById(MonsterId id) => KillsOf(id)?.amount ?? 0;

    public int getKillMonsterAmount() => killMonsterAmount;
}
