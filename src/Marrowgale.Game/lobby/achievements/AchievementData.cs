/*
 * Reads Data/achievement.json through TableData; init then puts the rows into
 * AchievementConfig.list, where AchievementManager looks them up.
 */
namespace Marrowgale.Game;

/// <summary>Loads the achievement table.</summary>
public sealed class AchievementData()
    : TableData<AchievementData, AchievementInfo>(path, TableJson.Default.AchievementInfo)
{
    public const string path = "Data/achievement";

    public override void init()
    {
        Fill(AchievementConfig.list);
        Log.Debug("achievement data init finish");
    }
}
