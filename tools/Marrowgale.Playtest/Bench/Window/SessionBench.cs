using System.Runtime.InteropServices;

namespace Marrowgale.Playtest;

/// <summary>
/// The real program from its launch through a first battle to the heaviest one, in real time: its peak memory against
/// a bare window's, its longest frames, and its sound as SDL would hand it to a device.
/// </summary>
static class SessionBench
{
    /// <summary>SDL's disk driver writes the game's floats, in stereo at 44.1 kHz.</summary>
    const int SamplesPerSecond = 2 * 44100;

    const int BarSeconds = 4;

    public static void Measure(Figures figures)
    {
        var rounds = Measuring.Rounds(3, () => (Floor: Launch.BareWindow(), Game: Play()));
        var sessions = rounds.ConvertAll(round => round.Game.Report);
        figures.Errors += sessions.Sum(session => session.Errors);
        double peak = sessions.Median(session => session.PeakMegabytes);
        double floor = rounds.Median(round => round.Floor.PeakMegabytes);
        double drawing = rounds.Median(round => round.Floor.DrawingMegabytes);
        figures.AtMost(
            2,
            "memoryToFloor",
            peak / floor,
            $"{peak:F0} MB against {floor:F0} MB; {peak / drawing:F2} times the {drawing:F0} MB of a window with one sprite"
        );
        figures.AtMost(
            BarSeconds,
            "loadingSeconds",
            rounds.Median(round => round.Game.LoadingSeconds),
            "from the first frame until pictures, glyphs, sounds and code are ready"
        );

        var hitches = sessions[0]
            .Hitches.Keys.Select(scene => (Scene: scene, Delay: sessions.Median(one => one.Hitches[scene])))
            .ToList();
        figures.AtMost(
            16,
            "hitchMilliseconds",
            hitches.Max(hitch => hitch.Delay),
            string.Join(", ", hitches.Select(hitch => $"{hitch.Scene} {hitch.Delay:F0}"))
        );

        figures.AtLeast(-35, "soundLevel", rounds.Min(round => round.Game.Sound.Level), "dBFS, RMS");
        figures.AtMost(-0.5, "soundPeak", rounds.Max(round => round.Game.Sound.Peak), "dBFS");
    }

    static (SessionReport Report, double LoadingSeconds, (double Level, double Peak) Sound) Play()
    {
        using var data = HeavyBattle.PrepareFolder();
        string recording = data.PathOf("sound.raw");
        using var game = Launch.Game(
            data,
            ("DOTNET_STARTUP_HOOKS", typeof(SessionBench).Assembly.Location),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            // The driver announces itself as an error.
            ("SDL_LOGGING", "audio=quiet")
        );
        var report = SessionReport.Parse(game.Finish());
        double loading =
            game.MillisecondsUntil(GameHost.LoadedLine, data)
            - game.MillisecondsUntil(GameHost.FirstFrameLine, data);
        return (report, loading / 1000, Listen(recording));
    }

    /// <summary>The level and the peak of the recording's end, which is the heaviest battle.</summary>
    static (double Level, double Peak) Listen(string recording)
    {
        var samples = MemoryMarshal
            .Cast<byte, float>(File.ReadAllBytes(recording))
            .ToArray()
            .TakeLast((Session.HeavySeconds - 1) * SamplesPerSecond)
            .Select(sample => Math.Max(1e-6, Math.Abs(sample)))
            .ToList();
        return (10 * Math.Log10(samples.Average(sample => sample * sample)), 20 * Math.Log10(samples.Max()));
    }
}
