namespace Marrowgale.Playtest;

/// <summary>
/// One new account's way through the game. It plays the next stage, or after a defeat there the last cleared one
/// once more for its loot. It visits the lobby after every run, and when its energy is spent comes back the next day.
/// </summary>
sealed class Campaign(int seed)
{
    /// <summary>After so many losses in a row a player would have left.</summary>
    const int MostTries = 15;

    public int Seed => seed;
    public List<RunReport> Runs { get; } = [];

    /// <summary>The runs at a stage not yet cleared, which are all but the replays.</summary>
    public List<RunReport> Tries { get; } = [];
    public int Days { get; private set; } = 1;

    /// <summary>The runs that were played before energy first ran short.</summary>
    public int FirstSitting { get; private set; }
    public int Errors { get; private set; }
    public int Cleared => Tries.Count(run => run.Won);

    public int TriesAt(Stage stage) => Tries.Count(run => run.Stage == stage);

    bool IsOver => Cleared == Stage.All.Count || TriesAt(Stage.All[Cleared]) == MostTries;

    public void Play()
    {
        var game = HeadlessGame.Start(HeadlessOptions.Lenient with { Seed = seed });
        try
        {
            PlayOneDay(game);
            FirstSitting = Runs.Count;
            while (!IsOver)
            {
                Days++;
                Errors += game.Worlds.ErrorCount;
                game.Clock.Advance(TimeSpan.FromDays(1));
                game = game.Restart(1000 * seed + Days);
                PlayOneDay(game);
            }
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The campaign of seed {seed} broke off: {error}");
            Errors++;
        }
        Errors += game.Worlds.ErrorCount;
        game.Dispose();
    }

    void PlayOneDay(HeadlessGame game)
    {
        game.AwaitLobby();
        var (fighter, shopper) = (new Fighter(game, 1000 * seed + Days), new Shopper(game));
        shopper.Visit();
        while (!IsOver && GameInfo.Instance.energy >= GameInfo.Instance.enterGameNeedEnergy)
        {
            // A lost try is followed by one replay, and that by the next try.
            bool replays = Cleared > 0 && !Runs[^1].Won && ReferenceEquals(Runs[^1], Tries[^1]);
            Runs.Add(replays ? fighter.Replay(Stage.All[Cleared - 1]) : fighter.Play());
            if (!replays)
                Tries.Add(Runs[^1]);
            Console.WriteLine(
                $"seed {seed}  day {Days, 2}  run {Runs.Count, 3}  {Runs[^1]}{(replays ? "  (replay)" : "")}"
            );
            shopper.Visit();
        }
    }
}
