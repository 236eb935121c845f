using System.Net;
using Microsoft.Data.Sqlite;

namespace Marrowgale.Server.Tests;

/// <summary>
/// A full disk and a read-only one, made as a small file system of their own: only the superuser can mount one, and
/// the superuser may write where a file's mode says no, so a mode alone would show nothing here.
/// </summary>
public sealed class DiskFaultTests : IDisposable
{
    readonly string disk = Directory.CreateTempSubdirectory("marrowgale-").FullName;
    readonly RecordingLog log = new();
    readonly TestClock clock = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    bool mounted;

    [OwnDiskFact]
    public async Task A_full_disk_is_named_in_a_request_and_at_a_start()
    {
        Mount();
        var options = Options("data");
        await using (var server = await AccountServer.StartAsync(options))
        {
            var game = await Client.SignIn(() => server.BaseUrl, Client.NewKey(), clock.GetUtcNow());
            Fill();
            Assert.Equal(HttpStatusCode.ServiceUnavailable, await game.Status("/buyProduct?id=301"));
            Assert.Contains($"{options.DataFolder}/accounts.db: {FileFaults.DiskFull}", log.Text);
            // So that it closes cleanly, and SQLite has to make its shared memory again at the next start.
            File.Delete(Filler);
        }
        Fill();

        // The one of an existing database is a bare I/O error of SQLite's, the one of a new database is SQLite's own.
        foreach (var data in new[] { options, Options("new") })
            Assert.Contains(FileFaults.DiskFull, await Refusal(data));
    }

    [OwnDiskFact]
    public async Task A_read_only_disk_is_named_at_a_start()
    {
        Mount();
        var options = Options("data");
        await (await AccountServer.StartAsync(options)).DisposeAsync();
        Directory.CreateDirectory(Path.Combine(disk, "empty"));
        Run("mount", "-o", "remount,ro", disk);

        foreach (var data in new[] { options, Options("empty"), Options("new") })
            Assert.Contains(FileFaults.NotWritable, await Refusal(data));
    }

    public static TheoryData<Exception, string?> Faults =>
        new()
        {
            { new SqliteException("attempt to write a readonly database", 8), FileFaults.NotWritable },
            { new SqliteException("database disk image is malformed", 11), null },
            { new UnauthorizedAccessException("Access to the path is denied."), FileFaults.NotWritable },
            // What Windows gives for a full disk and a write-protected one, which cannot be made here.
            {
                new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
                FileFaults.DiskFull
            },
            {
                new IOException("The media is write protected.", unchecked((int)0x80070013)),
                FileFaults.NotWritable
            },
            { new IOException("accounts.db is a link, which is never followed. Move it away."), null },
        };

    /// <summary>Those that a superuser cannot meet: one who may not write, and Windows's own.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_named_by_its_code(Exception fault, string? reason) =>
        Assert.Equal(reason, FileFaults.Reason(fault, disk));

    public void Dispose()
    {
        if (mounted)
            Run("umount", disk);
        Directory.Delete(disk, recursive: true);
    }

    string Filler => Path.Combine(disk, "filler");

    AccountServerOptions Options(string folder) =>
        new()
        {
            DataFolder = Path.Combine(disk, folder),
            Time = clock,
            RandomSeed = 1,
            LoggerFactory = log,
        };

    void Mount()
    {
        mounted = OwnDiskFactAttribute.Mount(disk);
        Assert.True(mounted, "The disk of its own could not be mounted.");
    }

    void Fill()
    {
        // Unbuffered, so that nothing is left to fail as it closes.
        using var filler = new FileStream(
            Filler,
            FileMode.Append,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 0
        );
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException full) when (full.HResult == 28)
        {
            // As full as a disk gets.
        }
    }

    static async Task<string> Refusal(AccountServerOptions options) =>
        (await Assert.ThrowsAsync<AccountServerException>(() => AccountServer.StartAsync(options))).Message;

    static int Run(string program, params string[] arguments) => OwnDiskFactAttribute.Run(program, arguments);
}
