/*
 * The factory behind Instance only loads the table; the rows are handed to PlayerSkillConfig.list
 * when init runs, so a lookup made before that call does not find them.
 */
namespace Marrowgale.Game;

/// <summary>Loads the table of the hero's skills.</summary>
public sealed class PlayerSkillData()
    : TableData<PlayerSkillData, PlayerSkillInfo>(path, TableJson.Default.PlayerSkillInfo)
{
    public const string path = "Data/playerSkill";

    static readonly PerWorld<PlayerSkillData> instance = new(() =>
    {
        Log.Debug("PlayerSkill data load start. ");
        var table = loadData();
        Log.Debug("PlayerSkill data load end. ");
        return table;
    });

    public static new PlayerSkillData Instance => instance.Value;

    public override void init()
    {
        Fill(PlayerSkillConfig.list);
        Log.Debug("PlayerSkill data load finish. ");
    }
}
