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

    public static void Measure(Figures figures)
    {
        var rounds = Measuring.Rounds(3, () => (Floor: Launch.BareWindow().PeakMegabytes, Game: Play()));
        var sessions = rounds.ConvertAll(round => round.Game.Report);
        figures.Errors += sessions.Sum(session => session.Errors);
        figures.AtMost(
            2,
            "memoryToFloor",
            rounds.Median(round => round.Game.Report.PeakMegabytes / round.Floor),
            $"{sessions.Median(session => session.PeakMegabytes):F0} MB against {rounds.Median(round => round.Floor):F0} MB"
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

    static (SessionReport Report, (double Level, double Peak) Sound) Play()
    {
        using var data = ScratchFolder.ForHeavyBattle();
        string recording = data.PathOf("sound.raw");
        using var game = Launch.Game(
            data,
            ("DOTNET_STARTUP_HOOKS", typeof(SessionBench).Assembly.Location),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            // The driver announces itself as an error.
            ("SDL_LOGGING", "audio=quiet")
        );
        return (SessionReport.Parse(game.Finish()), Listen(recording));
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
