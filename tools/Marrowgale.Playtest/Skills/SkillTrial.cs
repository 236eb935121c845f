namespace Marrowgale.Playtest;

/// <summary>What one skill deals in a second as a bare hero's only weapon, to monsters that do not die.</summary>
/// <param name="InCrowd">To a crowd that stands spread round the hero.</param>
/// <param name="InPack">To the same crowd as it closes in on a hero who walks in circles.</param>
/// <param name="AtBoss">To a lone boss that follows that hero.</param>
public sealed record SkillTrial(PlayerSkillInfo Skill, int InCrowd, int InPack, int AtBoss, int Errors)
{
    const int Crowd = 40;
    const int Seconds = 30;

    /// <summary>The time of one circle, which is then about three world units across.</summary>
    const float LapSeconds = 6;

    /// <summary>Tries every skill that can be offered, at its top level.</summary>
    public static List<SkillTrial> OfAll(HeadlessOptions options)
    {
        // Only for its world, which holds the table of skills.
        using var range = new ShootingRange();
        return SideBySide.Run(
            PlayerSkillConfig.list.FindAll(row => row.level == row.maxLevel && row.weight > 0),
            row => Of(row, options)
        );
    }

    /// <summary>The weakest skill of a rank as a share of the strongest, in whichever crowd sets them further apart.</summary>
    public static float WeakestShare(IEnumerable<SkillTrial> trials, bool super)
    {
        var rank = trials.Where(trial => trial.Skill.isSuperSkill == super).ToList();
        return MathF.Min(Share(trial => trial.InCrowd), Share(trial => trial.InPack));

        float Share(Func<SkillTrial, int> damage) => (float)rank.Min(damage) / rank.Max(damage);
    }

    static SkillTrial Of(PlayerSkillInfo skill, HeadlessOptions options)
    {
        int errors = 0;
        int inCrowd = DamageASecond(
            walks: false,
            range => Spots().ForEach(spot => range.Dummy(spot.X, spot.Y))
        );
        int inPack = DamageASecond(
            walks: true,
            range => Spots().ForEach(spot => range.Chaser(spot, MonsterId.Monster1))
        );
        int atBoss = DamageASecond(walks: true, range => range.Chaser(new(2, 0), MonsterId.Boss1));
        return new(skill, inCrowd, inPack, atBoss, errors);

        int DamageASecond(bool walks, Action<ShootingRange> populate)
        {
            using var range = new ShootingRange(options);
            populate(range);
            range.Arm(skill.id, skill.level);
            range.Game.Press(Screen.Center);
            for (float time = 0; time < Seconds; time += HeadlessGame.FrameLength)
                range.Game.MoveTo(
                    Screen.Center + (walks ? 60 : 0) * Vectors.Toward(MathF.Tau * time / LapSeconds)
                );
            errors += range.Game.Worlds.ErrorCount;
            return range.Hits.Sum(hit => hit.Damage) / Seconds;
        }
    }

    /// <summary>Evenly spread, in the spiral of a sunflower's seeds.</summary>
    static List<Vector2> Spots() =>
        [.. Enumerable.Range(0, Crowd).Select(i => MathF.Sqrt(0.6f + i * 0.2f) * Vectors.Toward(i * 2.4f))];
}
