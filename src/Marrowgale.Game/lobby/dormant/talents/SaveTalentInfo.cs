namespace Marrowgale.Game;

/// <summary>A talent as a local save would hold it.</summary>
public sealed class SaveTalentInfo(TalentId id, int level)
{
    public TalentId id = id;
    public int level = level;
}
