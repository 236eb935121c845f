using System.Diagnostics.CodeAnalysis;

namespace Marrowgale.Game;

/// <summary>An owned talent at its present level, which must have a row.</summary>
public sealed class Talent
{
    public TalentInfo info;

    public Talent(TalentId id, int level) => init(id, level);

    [MemberNotNull(nameof(info))]
    public void init(TalentId id, int level) =>
        info =
            TalentConfig.getTalentInfoById(id, level)
            ?? throw new ArgumentException($"{id} has no level {level}.", nameof(level));

    public bool isMaxLevel() => info.level >= info.maxLevel;
}
