namespace Marrowgale.Game;

/// <summary>The burr pod's spit (zabing: a common soldier).</summary>
public sealed class Zabing03_1Skill() : RangeSkill(cooldown: 6, reach: 2)
{
    public static new Type mytype => typeof(Zabing03_1Skill);
}
