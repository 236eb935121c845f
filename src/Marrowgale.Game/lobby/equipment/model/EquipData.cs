namespace Marrowgale.Game;

/// <summary>Loads the equipment table, which the server reads too.</summary>
public sealed class EquipData() : TableData<EquipData, EquipInfo>(path, ProtocolJson.Default.EquipInfo)
{
    public const string path = "Data/equip";

    public override void init()
    {
        Fill(EquipConfig.list);
        Log.Debug("equip data load finish. ");
    }
}
