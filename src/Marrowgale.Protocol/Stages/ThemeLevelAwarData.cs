namespace Marrowgale.Protocol;

/// <summary>The reply to "/themeLevelAward".</summary>
public sealed class ThemeLevelAwarData
{
    public List<ThemeLevelAward>? infos;
}
