namespace Marrowgale.Playtest;

/// <summary>From the start of the real program's process to its first frame, against a bare window's.</summary>
static class StartBench
{
    public static void Measure(Figures figures)
    {
        var rounds = Measuring.Rounds(
            7,
            () => (Floor: Launch.BareWindow().StartMilliseconds, Game: UntilFirstFrame())
        );
        figures.AtMost(
            3,
            "startToFloor",
            rounds.Median(round => round.Game / round.Floor),
            $"{rounds.Median(round => round.Game):F0} ms against {rounds.Median(round => round.Floor):F0} ms"
        );
    }

    static double UntilFirstFrame()
    {
        using var data = new ScratchFolder();
        using var game = Launch.Game(data, ("SDL_AUDIO_DRIVER", "dummy"));
        // The server starts only after the first frame.
        game.Await(() => File.Exists(data.PathOf(Server.AccountServer.DatabaseFileName)));
        game.Stop();
        return game.MillisecondsUntil(GameHost.FirstFrameLine, data);
    }
}
