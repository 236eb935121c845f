using System.Diagnostics;

namespace Marrowgale.Playtest;

/// <summary>One of the programs beside this tool, running in a process of its own.</summary>
sealed class Launch : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly TimeSpan started;

    Launch(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        string file = Path.Combine(AppContext.BaseDirectory, program);
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? file + ".exe" : file, arguments)
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started = DateTime.UtcNow.TimeOfDay;
        process = Process.Start(start)!;
    }

    public static Launch Game(ScratchFolder data, params (string Name, string Value)[] environment) =>
        new("Marrowgale.Desktop", ["--data", data.Root], environment);

    /// <summary>Runs the floor: a window of the game's size that is only cleared.</summary>
    public static (double StartMilliseconds, double PeakMegabytes, double DrawingMegabytes) BareWindow()
    {
        var size = GameWindow.OpeningSize();
        using var bare = new Launch("Marrowgale.BareWindow", [$"{size.X}", $"{size.Y}"]);
        long[] said = [.. bare.Finish().Select(long.Parse)];
        return (
            bare.MillisecondsUntil(new TimeSpan(said[0])),
            said[1] / Measuring.Megabyte,
            said[2] / Measuring.Megabyte
        );
    }

    /// <summary>From the launch to a line in the log, which is locked until the game has ended.</summary>
    public double MillisecondsUntil(string logged, ScratchFolder data)
    {
        string line = File.ReadLines(data.PathOf("marrowgale.log")).First(line => line.EndsWith(logged));
        return MillisecondsUntil(TimeSpan.Parse(line.Split(' ')[0]));
    }

    public void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"{process.StartInfo.FileName} did not get far enough.");
        }
    }

    /// <summary>Waits for the program to end by itself, and gives the few lines that it printed.</summary>
    public string[] Finish() =>
        process.WaitForExit(Patience) && process.ExitCode == 0
            ? process.StandardOutput.ReadToEnd().ReplaceLineEndings("\n").TrimEnd().Split('\n')
            : throw new InvalidOperationException($"{process.StartInfo.FileName} did not end well.");

    public void Stop()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }

    double MillisecondsUntil(TimeSpan utcTimeOfDay) =>
        (TimeOnly.FromTimeSpan(utcTimeOfDay) - TimeOnly.FromTimeSpan(started)).TotalMilliseconds;
}
