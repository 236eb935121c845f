/*
 * Follows one run and sums it up. Observe has to be called repeatedly during the battle: it keeps
 * the clock's highest reading, the time of the first level gained and the length of each finished
 * boss fight. Report then joins these with the final counts held by the hero and the account.
 */
namespace Marrowgale.Playtest;

/// <summary>Takes the measurements of a run. Unlike the bot it may look at anything, since it decides nothing.</summary>
sealed class RunLog
{
    readonly Player hero = Player.Current;
    /// <summary>
    /// Read once, when the log is created, so later gains in the run do not show in it.
    /// </summary>
    readonly Strength strength = Strength.Of(Player.Current);
    readonly List<int> bossFights = [];
    float seconds;
    float? bossSince;
    int? firstLevelUp;

    public void Observe()
    {
        // The clock is reset as soon as the run is over.
        seconds = MathF.Max(seconds, LevelTimeManager.Instance.time);
        if (hero.playerInfo.level > 1)
            firstLevelUp ??= Whole(seconds);

        // A null start means that no fight is on. Bosses present together count as one fight,
        // which ends when none is left.
        if (MonsterManager.Instance!.bossAmount > 0)
            bossSince ??= seconds;
        else if (bossSince is { } since)
        {
            bossFights.Add(Whole(seconds - since));
            bossSince = null;
        }
    }

    public RunReport Report(SettleUI verdict)
    {
        var (account, run) = (GameInfo.Instance, hero.playerInfo);
        return new(
            Stage.Of(account.themeLevelInfo!),
            strength,
            verdict.titleIcon.Picture == verdict.titleSpList[0],
            Whole(seconds),
            run.killMonsterAmount,
            run.gold + run.monsterAward.gold,
            account.curThemeLevelMonsterTime,
            run.level,
            run.resurgencedAmount > 0,
            firstLevelUp,
            bossFights,
            string.Join(
                ' ',
                hero.skillManager.list.Cast<PlayerSkillBase>().Select(skill => $"{skill.id}{skill.level}")
            )
        );
    }

    static int Whole(float seconds) => (int)MathF.Round(seconds);
}
