namespace Marrowgale.Playtest;

/// <summary>How one run went. Times are seconds of battle, pauses left out.</summary>
/// <param name="Gold">What the run reports: the gold picked up and that of the boss awards.</param>
/// <param name="FirstLevelUp">Null if the hero never gained a level.</param>
/// <param name="BossFights">From each boss wave's arrival to its last death; a lost fight is not listed.</param>
public sealed record RunReport(
    Stage Stage,
    Strength Strength,
    bool Won,
    int Seconds,
    int Kills,
    int Gold,
    int Wave,
    int Level,
    bool Revived,
    int? FirstLevelUp,
    IReadOnlyList<int> BossFights,
    string Skills
)
{
    public override string ToString() =>
        $"{Stage, -4} {(Won ? "won " : "lost")} {Seconds, 4} s  wave {Wave, 2}  {Kills, 4} kills  {Gold, 4} gold  level {Level, 2}"
        + $"  first at {FirstLevelUp, 2} s  bosses {string.Join('/', BossFights), -3} s  {Strength}"
        + $"{(Revived ? "  revived" : "")}  {Skills}";
}
