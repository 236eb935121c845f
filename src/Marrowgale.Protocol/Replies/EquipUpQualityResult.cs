namespace Marrowgale.Protocol;

/// <summary>The reply to "/equipUpQuality": the new piece, or what a failed roll handed back.</summary>
public sealed class EquipUpQualityResult : AccountResult
{
    /// <summary>The one error that changes the account: the compound was paid for and its roll failed.</summary>
    public const string RatioFail = "ratio fail";
    public Equip? equip;
    public int gold;
    public int drawing;
    public EquipType type;
}
