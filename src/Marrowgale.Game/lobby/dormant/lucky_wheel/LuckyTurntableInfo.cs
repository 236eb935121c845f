namespace Marrowgale.Game;

/// <summary>One field of the lucky wheel.</summary>
public sealed class LuckyTurntableInfo
{
    public int index;
    public LuckyTurntableAward? luckyTurntableAward;
    public bool got;
}
