/*
 * Copies the loaded rows into PlayerAssistItemConfig.list, so lookups there find nothing until
 * init has run.
 */
namespace Marrowgale.Game;

/// <summary>Loads the table of passive items.</summary>
public sealed class PlayerAssistData()
    : TableData<PlayerAssistData, PlayerAssistInfo>(path, TableJson.Default.PlayerAssistInfo)
{
    public const string path = "Data/playerAssistItem";

    public override void init()
    {
        Fill(PlayerAssistItemConfig.list);
        Log.Debug("PlayerAssistItem data load finish. ");
    }
}
