namespace Marrowgale.Playtest;

/// <summary>Where the monkey has been. A clean result is worth only as much as this shows.</summary>
sealed class Diary
{
    Player? hero;
    bool bossLives,
        heroIsDead;

    /// <summary>How often each screen was opened.</summary>
    public SortedDictionary<string, int> Screens { get; } = [];

    public int Launches { get; set; }
    public int Faults { get; set; }

    /// <summary>How many of the faults made the server forget the sign-in.</summary>
    public int ForgottenSignIns { get; set; }
    public int Runs { get; private set; }
    public int Bosses { get; private set; }
    public int Deaths { get; private set; }
    public int Wins { get; private set; }

    public void Observe(OpenScreens screens)
    {
        foreach (var screen in screens.Opened)
        {
            string name = screen.GetType().Name;
            Screens[name] = Screens.GetValueOrDefault(name) + 1;
            if (screen is SettleUI && GameInfo.Instance.throughLevel)
                Wins++;
        }

        if (Player.Instance is { } current && current != hero)
            (hero, Runs) = (current, Runs + 1);
        Bosses += Onset(ref bossLives, MonsterManager.Instance is { bossAmount: > 0 });
        Deaths += Onset(ref heroIsDead, Player.Instance is { playerInfo: { isDead: true, maxHp: > 0 } });
    }

    static int Onset(ref bool was, bool now)
    {
        bool began = now && !was;
        was = now;
        return began ? 1 : 0;
    }
}
