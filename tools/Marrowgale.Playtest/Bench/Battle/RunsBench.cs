namespace Marrowgale.Playtest;

/// <summary>Whether anything is left behind by one run after another.</summary>
static class RunsBench
{
    const int WarmUpRuns = 10;
    const int Runs = 50;

    /// <summary>Pools and lists settle at the size of the fullest moment so far. A leaked map alone is larger.</summary>
    const double SettlingKilobytes = 256;

    public static void Measure(Figures figures)
    {
        using var game = HeadlessGame.Start(new() { Account = HeavyBattle.Prepare });
        var before = Play(game, WarmUpRuns);
        var after = Play(game, Runs);
        figures.AtMost(
            SettlingKilobytes,
            "growthKilobytes",
            (after.Heap - before.Heap) / 1024.0,
            $"over {Runs} runs; heap {after.Heap / Measuring.Megabyte:F1} MB, "
                + $"listeners {before.Listeners} to {after.Listeners}, components {before.Components} to {after.Components}"
        );
    }

    static (long Heap, int Listeners, int Components) Play(HeadlessGame game, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            game.Follow(Script.EnterStage());
            var battle = new HeavyBattle().Begin();
            game.Run(8);
            game.RunUntil(() => !GameManager.Instance.pause);
            battle.Enabled = false;
            game.Follow(Script.GiveUp());
        }
        game.Network.Requests.Clear();
        return (
            GC.GetTotalMemory(forceFullCollection: true),
            EventManager.Instance.ListenerCount,
            game.All<Component>().Count
        );
    }
}
