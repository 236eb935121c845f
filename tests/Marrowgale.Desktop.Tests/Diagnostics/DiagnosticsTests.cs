using Marrowgale.Server;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop.Tests;

public sealed class DiagnosticsTests : IDisposable
{
    readonly ScratchFolder folder = new();

    [Fact]
    public void A_second_copy_leaves_the_first_ones_log_alone()
    {
        using (var first = LogFile.Open(folder.Root, verbose: false))
        {
            first.Logger.LogInformation("first");
            first.Logger.LogDebug("detail");
            using var second = LogFile.Open(folder.Root, verbose: false);
            second.Logger.LogInformation("second");
        }

        Assert.EndsWith("first", Assert.Single(File.ReadAllLines(folder.PathOf("marrowgale.log"))));
        Assert.Contains("second", File.ReadAllText(folder.PathOf("marrowgale-2.log")));
    }

    [Fact]
    public void A_crash_is_explained_and_leaves_a_report_with_version_and_stack()
    {
        using var log = LogFile.Open(folder.Root, verbose: false);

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
        using var log = LogFile.Open(folder.Write("a-file-in-its-place", ""), verbose: false);

        Assert.Null(log.Location);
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
        var first = NativeErrors.Capture(() => Print("ALSA lib pcm.c: Unknown PCM default\nsecond line\n"));
        var second = NativeErrors.Capture(() => Print("only this\n"));

        Assert.True(first.Result && second.Result);
        Assert.Equal(["ALSA lib pcm.c: Unknown PCM default", "second line"], first.Lines);
        Assert.Equal(["only this"], second.Lines);
    }

    [Fact]
    public void The_log_a_crash_report_and_the_key_are_their_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        // An older version left its log readable by all.
        string data = Path.GetDirectoryName(folder.Write("data/marrowgale.log", "old"))!;
        File.SetUnixFileMode(
            data,
            File.GetUnixFileMode(data) | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        );
        File.SetUnixFileMode(
            folder.PathOf("data/marrowgale.log"),
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead
        );

        using (var log = LogFile.Open(data, verbose: false))
            CrashReport.Record(Record.Exception(Fail), log);
        SignInKey.Open(Path.Combine(data, "new")).Dispose();

        string[] folders = [data, Path.Combine(data, "new")];
        string[] files = [.. folders.SelectMany(Directory.GetFiles)];
        Assert.Equal(3, files.Length);
        foreach (string path in folders)
            Assert.Equal(PrivateFolder.OwnerFolder, File.GetUnixFileMode(path));
        foreach (string file in files)
            Assert.Equal((file, PrivateFolder.OwnerFile), (file, File.GetUnixFileMode(file)));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Writes straight to the error stream's descriptor, as C code does.</summary>
    static bool Print(string text)
    {
        byte[] bytes = System.Text.Encoding.UTF8.GetBytes(text);
        return write(2, bytes, bytes.Length) == bytes.Length;
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern nint write(int descriptor, byte[] bytes, nint count);

    static void Fail() => throw new InvalidOperationException("Out of marrow");
}
