namespace Marrowgale.Playtest;

/// <summary>
/// A player without sense or patience. It pokes at whatever is on the screen, fights some runs in earnest so as to
/// meet the bosses, and now and then quits in the middle of things to come back another day.
/// </summary>
sealed class Monkey : IDisposable
{
    /// <summary>The most game time from a launch to quitting. Every other sitting is only a short look.</summary>
    const float LongestSitting = 20 * 60,
        LongestLook = 40;

    readonly Random random;
    readonly Findings findings;
    readonly Diary diary;
    readonly Gremlin? gremlin;
    readonly Dictionary<string, int> tapCounts = [];
    HeadlessGame game;

    public Monkey(int seed, bool faults, bool advanced, Findings findings, Diary diary)
    {
        (random, this.findings, this.diary) = (new(seed), findings, diary);
        gremlin = faults ? new Gremlin(random, diary) : null;
        findings.ExpectsWarnings = faults;
        game = HeadlessGame.Start(
            new()
            {
                Seed = seed,
                Strict = false,
                Logger = findings,
                Account = advanced ? account => Veteran.Furnish(account, random) : null,
            }
        );
    }

    /// <summary>How it goes about one run.</summary>
    enum Mood
    {
        /// <summary>Steers as the bot does, and so meets bosses.</summary>
        Earnest,

        /// <summary>Mostly stands about, and so dies.</summary>
        Idle,

        /// <summary>Pokes at everything, and soon gives up.</summary>
        Fickle,
    }

    public void Play(TimeSpan gameTime)
    {
        for (double left = gameTime.TotalSeconds; ; )
        {
            Sit(Math.Min(left, random.NextSingle() * (random.Next(2) == 0 ? LongestSitting : LongestLook)));
            left -= game.Seconds;
            if (left <= 0)
                return;
            game.Clock.Advance(TimeSpan.FromHours(24 * random.NextSingle()));
            game = game.Restart(random.Next());
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>Plays one launch of the game, which ends early if it gets stuck.</summary>
    void Sit(double seconds)
    {
        diary.Launches++;
        findings.Game = game;
        gremlin?.Infest(game.Network);
        var screens = new OpenScreens(game);
        var paws = new Paws(game, screens, findings, random, tapCounts);
        var inspector = new Inspector(game, screens, findings);
        var header = new HeaderWatch(game, screens, findings);
        var watch = new StuckWatch(game, screens, paws);
        var pilot = new Pilot(game, random.Next(), still: false);
        (Player? Hero, Mood Mood) run = default;
        game.Stepped += () =>
        {
            screens.Update();
            diary.Observe(screens);
            inspector.Glance();
            header.Glance();
        };

        game.Step();
        while (game.Seconds < seconds)
        {
            if (Player.Instance is { } hero && hero != run.Hero)
                run = (hero, (Mood)random.Next(3));
            var mood = watch.RunHasStalled ? Mood.Earnest : run.Mood;
            if (screens.InBattle && mood == Mood.Earnest && random.Next(40) > 0)
                pilot.Steer(() => !screens.InBattle);
            else
            {
                pilot.LetGo();
                if (screens.InBattle && mood == Mood.Idle && random.Next(4) > 0)
                    game.TryRunUntil(() => !screens.InBattle, timeout: 2);
                else
                    paws.Act(maySurrender: mood == Mood.Fickle);
            }

            inspector.Examine();
            if (watch.Verdict() is { } reason)
            {
                findings.GotStuck(reason);
                return;
            }
        }
    }
}
