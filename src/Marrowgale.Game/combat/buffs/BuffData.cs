/*
 * Copies the loaded buff rows into BuffConfig's list and then builds the class map that
 * BuffManager draws on.
 */
namespace Marrowgale.Game;

/// <summary>Loads the buff table.</summary>
public sealed class BuffData() : TableData<BuffData, BuffInfo>(path, TableJson.Default.BuffInfo)
{
    public const string path = "Data/buff";

    public override void init()
    {
        Fill(BuffConfig.list);
        BuffConfig.initBuffClassDic();
        Log.Debug("buff data load finish. ");
    }
}
