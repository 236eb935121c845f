namespace Marrowgale.Playtest;

/// <summary>
/// Decides when the game is stuck: for a minute no tap changes anything, or a run can no longer end. Animations,
/// toasts and counters do not count as a change, only screens that open or close and a battle that goes on.
/// </summary>
sealed class StuckWatch(HeadlessGame game, OpenScreens screens, Paws paws)
{
    const float Minute = 60;

    /// <summary>Seconds of battle in which a stalled run, now played in earnest, must get on.</summary>
    const float LastChance = 120;

    /// <summary>Seconds in which dialogs may lead only to one another.</summary>
    const float LongestDetour = 300;

    (int Changes, float Clock) scene;
    (Player? Hero, int Wave, int Kills, int BossHp) progress;
    double changedAt,
        homeAt;
    float progressedAt;

    /// <summary>For a minute of battle no wave has begun, nothing has died and no boss was hurt.</summary>
    public bool RunHasStalled => screens.RunExists && BattleClock - progressedAt > Minute;

    static float BattleClock => LevelTimeManager.Instance.time;

    /// <summary>Why the game is stuck, or null.</summary>
    public string? Verdict()
    {
        Observe();
        if (game.Seconds - changedAt > Minute && !AnyTapHelps())
            return $"no tap changes anything on {screens}.";
        if (RunHasStalled && BattleClock - progressedAt > Minute + LastChance)
            return $"the run cannot end, in wave {progress.Wave} with {MonsterManager.Instance?.list.Count} monsters.";
        if (game.Seconds - homeAt > LongestDetour)
            return $"no way leads from {screens} to a battle or the lobby's tabs.";
        return null;
    }

    void Observe()
    {
        var now = (screens.Changes, BattleClock);
        if (now != scene)
            (scene, changedAt) = (now, game.Seconds);
        if (
            screens.InBattle
            || paws.ButtonsInReach().Exists(button => button.Node.Find<MainButton>() is not null)
        )
            homeAt = game.Seconds;

        var hero = Player.Instance;
        var reached = (
            hero,
            GameInfo.Instance.curThemeLevelMonsterTime,
            hero?.playerInfo.killMonsterAmount ?? 0,
            MonsterManager
                .Instance?.list.Where(monster => monster.info.isBoss())
                .Sum(boss => boss.hpManager.hp)
                ?? 0
        );
        if (reached != progress)
            (progress, progressedAt) = (reached, BattleClock);
    }

    /// <summary>Chance may have missed the one way out, so every button gets its turn.</summary>
    bool AnyTapHelps()
    {
        double before = changedAt;
        foreach (var button in paws.ButtonsInReach())
        {
            game.Tap(button.Node);
            game.Run(0.5f);
            Observe();
            if (changedAt != before)
                return true;
        }
        return false;
    }
}
