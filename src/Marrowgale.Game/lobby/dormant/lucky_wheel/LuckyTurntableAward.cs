namespace Marrowgale.Game;

/// <summary>What a field of the lucky wheel gives.</summary>
public sealed class LuckyTurntableAward
{
    public int gold;
    public int diamond;
    public List<AwardDrawingInfo> drawingInfos = [];
    public List<AwardEquipInfo> equipInfos = [];
}
