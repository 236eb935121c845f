namespace Marrowgale.Playtest;

/// <summary>Takes a game without a window through the benchmark's scripts.</summary>
public static class HeadlessBench
{
    /// <summary>A game at the first moment of the heaviest battle's stage.</summary>
    public static HeadlessGame Enter(int seed = 1)
    {
        var game = HeadlessGame.Start(new() { Seed = seed, Account = HeavyBattle.Prepare });
        game.Follow(Script.EnterStage());
        return game;
    }

    public static void Follow(this HeadlessGame game, IEnumerable<Func<bool>> steps)
    {
        var script = Script.Begin(steps);
        game.RunUntil(() => script.IsOver, timeout: 60);
    }

    /// <summary>A list to draw frames into, for measuring everything short of the graphics driver.</summary>
    public static DrawList NewDrawList() => new(new Atlas(new NoTextures(), AssetFolder.Shipped, density: 1));

    sealed class NoTextures : ITextures
    {
        int pages;

        public int LargestPage => int.MaxValue;

        public int CreatePage(int width, int height) => pages++;

        public void Upload(int page, int x, int y, Raster raster) { }

        public void FreePage(int page) { }
    }
}
