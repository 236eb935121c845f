namespace Marrowgale.Game;

/// <summary>Loads the talent table, which the server reads too.</summary>
public sealed class TalentData() : TableData<TalentData, TalentInfo>(path, ProtocolJson.Default.TalentInfo)
{
    public const string path = "Data/talent";

    public override void init()
    {
        Fill(TalentConfig.list);
        Log.Debug("talent data init finish");
    }
}
