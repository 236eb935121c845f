namespace Marrowgale.Playtest;

/// <summary>Plays the whole game with a new account, once for each seed, and may plot the curve.</summary>
static class CampaignVerb
{
    public static IOutcome Run(Arguments arguments)
    {
        string? plot = arguments.Find("--plot");
        var campaigns = SideBySide.Run(
            arguments.Seeds,
            seed =>
            {
                var campaign = new Campaign(seed);
                campaign.Play();
                return campaign;
            }
        );
        if (plot is not null)
            File.WriteAllText(plot, new CurvePlot(campaigns).ToSvg());

        var outcomes = campaigns.ConvertAll(Outcome.Of);
        return outcomes is [var only] ? only : new Tally(outcomes, outcomes.Sum(outcome => outcome.Errors));
    }

    /// <param name="Defeats">Lost tries at a stage not yet cleared.</param>
    /// <param name="FirstSitting">The runs played before energy first ran short.</param>
    /// <param name="BossSeconds">The boss fights of the run that cleared each stage.</param>
    sealed record Outcome(
        int Seed,
        int Cleared,
        int Runs,
        int Defeats,
        int Replays,
        int MostTries,
        int Days,
        int FirstSitting,
        Spread? FirstLevelUp,
        Spread? BossSeconds,
        int Errors
    ) : IOutcome
    {
        public static Outcome Of(Campaign campaign) =>
            new(
                campaign.Seed,
                campaign.Cleared,
                campaign.Runs.Count,
                campaign.Tries.Count - campaign.Cleared,
                campaign.Runs.Count - campaign.Tries.Count,
                Stage.All.Max(campaign.TriesAt),
                campaign.Days,
                campaign.FirstSitting,
                Spread.Of(campaign.Runs.Select(run => run.FirstLevelUp ?? run.Seconds)),
                Spread.Of(campaign.Tries.Where(run => run.Won).SelectMany(run => run.BossFights)),
                campaign.Errors
            );
    }

    sealed record Tally(List<Outcome> Campaigns, int Errors) : IOutcome;
}
