/*
 * Plays the trials through SkillTrial, prints them as a table with basic skills first, since false
 * sorts before true, and condenses the same trials into the outcome, whose error total decides
 * success.
 */
namespace Marrowgale.Playtest;

/// <summary>Compares the skills at their top level, by damage a second.</summary>
static class SkillsVerb
{
    public static IOutcome Run(Arguments arguments)
    {
        var trials = SkillTrial.OfAll(HeadlessOptions.Lenient with { Seed = arguments.Number("--seed", 1) });
        Console.WriteLine("rank   skill            crowd   pack  boss");
        foreach (var (skill, inCrowd, inPack, atBoss, _) in trials.OrderBy(trial => trial.Skill.isSuperSkill))
            Console.WriteLine(
                $"{(skill.isSuperSkill ? "super" : "basic")}  {skill.name, -15} {inCrowd, 6} {inPack, 6} {atBoss, 5}"
            );
        // If the weakest skill of a rank deals 30 and the strongest 60, the share is 0.5.
        return new Outcome(
            trials.Count,
            MathF.Round(SkillTrial.WeakestShare(trials, super: false), 2),
            MathF.Round(SkillTrial.WeakestShare(trials, super: true), 2),
            trials.Sum(trial => trial.Errors)
        );
    }

    sealed record Outcome(int Skills, float WeakestBasic, float WeakestSuper, int Errors) : IOutcome;
}
