/*
 * Exercises the log file, the crash report, the capture of native error output and the modes of
 * the data folder, against real files. xUnit makes a new object for each test, so each has its own
 * scratch folder, which Dispose deletes. A test usually opens a LogFile, passes it to
 * CrashReport.Record and reads back what landed on disk. Fail supplies an exception with a known
 * message and stack frame, and Print writes past Console to the error descriptor. The tests of
 * modes and of planted files return early on Windows, since they rest on Unix file modes.
 */
using Marrowgale.Protocol;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop.Tests;

public sealed class DiagnosticsTests : IDisposable
{
    readonly ScratchFolder folder = new();

    [Fact]
    public void A_second_copy_leaves_the_first_ones_log_alone()
    {
        // Both logs are open at once, which forces the second onto another name, and both are
        // closed before the files are read.
        using (var first = LogFile.Open(folder.Root, verbose: false))
        {
            first.Logger.LogInformation("first");
            first.Logger.LogDebug("detail");
            using var second = LogFile.Open(folder.Root, verbose: false);
            second.Logger.LogInformation("second");
        }

        // Assert.Single does double duty: a second line would mean that the debug message got
        // through without verbose, or that the second copy wrote here.
        Assert.EndsWith("first", Assert.Single(File.ReadAllLines(folder.PathOf("marrowgale.log"))));
        Assert.Contains("second", File.ReadAllText(folder.PathOf("marrowgale-2.log")));
    }

    [Fact]
    public void A_crash_is_explained_and_leaves_a_report_with_version_and_stack()
    {
        using var log = LogFile.Open(folder.Root, verbose: false);

        // Record.Exception really throws and catches, which fills in the stack trace that the last
        // assertion looks for; an exception merely constructed has none.
        string message = CrashReport.Record(Record.Exception(Fail), log);

        Assert.Contains("Out of marrow", message);
        Assert.Contains(log.Location!, message);
        string report = File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "crash-*")));
        Assert.Contains(CrashReport.Build, report);
        Assert.Contains($"{nameof(DiagnosticsTests)}.{nameof(Fail)}", report);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_neither_the_log_nor_the_explanation()
    {
        // Write returns the path of an ordinary file, so the log is told to use as its folder
        // something that cannot be one.
        using var log = LogFile.Open(folder.Write("a-file-in-its-place", ""), verbose: false);

        Assert.Null(log.Location);
        // The telling message sits in the middle, between a wrapper and an inner cause, and has to
        // come through although there is no log.
        Assert.Contains(
            "Out of marrow",
            CrashReport.Record(
                new AggregateException(new InvalidDataException("Out of marrow", new FormatException())),
                log
            )
        );
    }

    [Fact]
    public void What_a_native_library_prints_while_it_starts_is_caught_and_the_stream_given_back()
    {
        // The second capture shows that the first let go of the stream: it must hold its own line
        // and nothing left over.
        var first = NativeErrors.Capture(() => Print("ALSA lib pcm.c: Unknown PCM default\nsecond line\n"));
        var second = NativeErrors.Capture(() => Print("only this\n"));

        Assert.True(first.Result && second.Result);
        // The newline at the end of the text must not yield a third, empty line.
        Assert.Equal(["ALSA lib pcm.c: Unknown PCM default", "second line"], first.Lines);
        Assert.Equal(["only this"], second.Lines);
    }

    [Fact]
    public void Every_file_of_the_game_is_its_owners_alone_and_only_its_own_folder_is_closed()
    {
        if (OperatingSystem.IsWindows())
            return;
        // An older version left its own folder and its files readable by all; a folder that was named is shared.
        const UnixFileMode Open = (UnixFileMode)0b111_101_101;
        string own = folder.PathOf("own"),
            named = folder.PathOf("named");
        // Makes the folder and the key first, so that the key too is there to be loosened below.
        SignInKey.Open(own).Dispose();
        folder.Write("own/marrowgale.log", "old");
        folder.Write("own/marrowgale-2.log", "old");
        folder.Write("own/crash-20300101-120000.txt", "old");
        Directory.CreateDirectory(named);
        // Clearing the owner's execute bit turns 755 into 655, so group and others can still read
        // each file.
        foreach (string path in Directory.GetFiles(own))
            File.SetUnixFileMode(path, Open & ~UnixFileMode.UserExecute);
        foreach (string path in new[] { own, named })
            File.SetUnixFileMode(path, Open);

        PrivateFiles.MakeFolder(own, closeIfOpen: true);
        // Without closeIfOpen a folder that already exists keeps its mode, which is why 755 is
        // expected for it below.
        PrivateFiles.MakeFolder(named);
        using (var log = LogFile.Open(own, verbose: false))
            CrashReport.Record(Record.Exception(Fail), log);
        SignInKey.Open(own).Dispose();
        // A folder newly made inside the shared one must be closed even though its parent stays
        // open.
        SignInKey.Open(Path.Combine(named, "new")).Dispose();

        Assert.Equal(
            [PrivateFiles.OwnerFolder, Open, PrivateFiles.OwnerFolder],
            new[] { own, named, Path.Combine(named, "new") }.Select(File.GetUnixFileMode)
        );
        string[] files = [.. Directory.GetFiles(own), .. Directory.GetFiles(Path.Combine(named, "new"))];
        // Five in the own folder (the key, two logs, the old report and the new one) and the key
        // in the new folder.
        Assert.Equal(6, files.Length);
        // The path is compared along with the mode only so that a failure names the file.
        foreach (string file in files)
            Assert.Equal((file, PrivateFiles.OwnerFile), (file, File.GetUnixFileMode(file)));
    }

    [Theory]
    [InlineData(Intruder.Link)]
    [InlineData(Intruder.SecondName)]
    [InlineData(Intruder.Fifo)]
    [InlineData(Intruder.StrangersFile)]
    public async Task What_is_not_a_plain_file_of_ours_in_the_place_of_the_key_the_log_or_a_report_is_named_at_once_and_left_alone(
        string kind
    )
    {
        if (OperatingSystem.IsWindows() || !Intruder.CanPlant(kind))
            return;
        string elsewhere = folder.Write("not-ours", "not ours");
        File.SetUnixFileMode(elsewhere, (UnixFileMode)0b110_100_100);
        string data = Directory.CreateDirectory(folder.PathOf("data")).FullName;
        string[] planted =
        [
            .. new[] { SignInKey.FileName, "marrowgale.log", "crash-20300101-120000.txt" }.Select(name =>
                Path.Combine(data, name)
            ),
        ];
        // Plant gives back the path to watch for each intruder; the looks taken before and after
        // must agree.
        string[] untouched = [.. planted.Select(path => Intruder.Plant(kind, path, elsewhere))];
        var before = untouched.Select(Intruder.Look).ToList();

        // Waiting on a FIFO would hang the game for good.
        await Task.Run(() =>
            {
                // The key has no second name to fall back on, so opening it throws and names the
                // path, whereas the log moves on to the next free name.
                Assert.Contains(planted[0], Assert.Throws<IOException>(() => SignInKey.Open(data)).Message);
                using var log = LogFile.Open(data, verbose: false);
                Assert.Equal(Path.Combine(data, "marrowgale-2.log"), log.Location);
                log.Logger.LogInformation("written");
            })
            .WaitAsync(TimeSpan.FromMinutes(1));
        // The log was disposed when the lambda ended, so its text is complete by now.
        string written = File.ReadAllText(Path.Combine(data, "marrowgale-2.log"));

        // The substitute log itself must name both the log file that it could not use and the
        // report.
        Assert.Contains(planted[1], written);
        Assert.Contains(planted[2], written);
        Assert.Equal(before, untouched.Select(Intruder.Look));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Writes straight to the error stream's descriptor, as C code does.</summary>
    static bool Print(string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        // The C function returns the count of bytes written, or -1 on failure, so a partial write
        // counts as false too.
        return write(2, bytes, bytes.Length) == bytes.Length;
    }

    /// <summary>
    /// nint has the width of a pointer, as the count and the result have in C on the usual
    /// platforms.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    static extern nint write(int descriptor, byte[] bytes, nint count);

    static void Fail() => throw new InvalidOperationException("Out of marrow");
}
