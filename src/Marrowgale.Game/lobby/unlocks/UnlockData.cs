namespace Marrowgale.Game;

/// <summary>Loads the list of what is open from the start.</summary>
public sealed class UnlockData() : TableData<UnlockData, UnlockInfo>(path, TableJson.Default.UnlockInfo)
{
    public const string path = "Data/unlock";

    public override void init()
    {
        Fill(UnLockConfig.unlockInfoDefaultList);
        Log.Debug("unlock data init finish");
    }
}
