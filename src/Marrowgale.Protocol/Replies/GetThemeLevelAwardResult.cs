namespace Marrowgale.Protocol;

/// <summary>The reply to "/getThemeLevelAward": what the award gave.</summary>
public sealed class GetThemeLevelAwardResult : AccountResult
{
    public Equip? equip;
    public int gold;
    public int diamond;
    public Drawing? drawing;
}
