namespace Marrowgale.Game;

/// <summary>Loads the table of the hero's skills.</summary>
public sealed class PlayerSkillData()
    : TableData<PlayerSkillData, PlayerSkillInfo>(path, CombatJson.Default.PlayerSkillInfo)
{
    public const string path = "Data/playerSkill";

    public override void init()
    {
        Fill(PlayerSkillConfig.list);
        Log.Debug("PlayerSkill data load finish. ");
    }
}
