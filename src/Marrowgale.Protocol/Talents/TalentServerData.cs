namespace Marrowgale.Protocol;

/// <summary>The level at which a talent is owned.</summary>
public sealed class TalentServerData
{
    public TalentId id;
    public int level;
}
