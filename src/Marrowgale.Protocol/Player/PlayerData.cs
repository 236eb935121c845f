namespace Marrowgale.Protocol;

/// <summary>The player record: the reply to "/main", and part of every account reply.</summary>
public sealed class PlayerData
{
    public int gold;
    public int diamond;
    public List<int>? productPurchaseList;
    public List<TalentServerData>? talentInfoList;
    public string? id;
    public PlayerExtraData? extra;
}
