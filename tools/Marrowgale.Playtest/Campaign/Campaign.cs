namespace Marrowgale.Playtest;

/// <summary>
/// One new account's way through the game. It always plays the next stage, visits the lobby after every run, and
/// when its energy is spent comes back the next day.
/// </summary>
sealed class Campaign(int seed)
{
    /// <summary>After so many losses in a row a player would have left.</summary>
    const int MostTries = 15;

    public int Seed => seed;
    public List<RunReport> Runs { get; } = [];
    public int Days { get; private set; } = 1;

    /// <summary>The runs that were played before energy first ran short.</summary>
    public int FirstSitting { get; private set; }
    public int Errors { get; private set; }
    public int Cleared => Runs.Count(run => run.Won);

    public int TriesAt(Stage stage) => Runs.Count(run => run.Stage == stage);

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
            Runs.Add(fighter.Play());
            Console.WriteLine($"seed {seed}  day {Days, 2}  run {Runs.Count, 3}  {Runs[^1]}");
            shopper.Visit();
        }
    }
}
