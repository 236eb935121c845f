/*
 * Checks that stored accounts survive kills, failed writes and older layouts, and that a server
 * which cannot use its files or settings says which one is at fault. Most tests stop the server or
 * reach past it with Tamper, which runs SQL on the database itself, and then start it again. A
 * start that must fail throws AccountServerException with the path or address in its message,
 * while a fault met during a request answers 503. Where a file is refused, the tests also check
 * that it was not changed.
 */
using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Marrowgale.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task Killing_the_process_in_mid_traffic_loses_nothing_that_it_answered()
    {
        const int Clients = 8,
            Diamonds = 1_000_000;
        // At 20 diamonds a purchase this lasts for 50,000, so the loops below end by the kill and
        // not for want of diamonds.
        Prepare(account => (account.Gold, account.Diamond) = (0, Diamonds));
        await Server.DisposeAsync();

        var program = new ProcessStartInfo(
            "dotnet",
            [typeof(AccountServer).Assembly.Location, "--data", Folder]
        )
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(program)!;
        var answered = 0;
        try
        {
            var url = Regex.Match(await process.StandardOutput.ReadLineAsync() ?? "", @"http://\S+").Value;
            // The process runs on the system's clock and not on the test's, so the sign-in has to
            // use real time.
            var game = await Client.SignIn(() => url, Key, DateTimeOffset.UtcNow);
            async Task BuyUntilKilled()
            {
                while (true)
                {
                    await game.Do(BuyGold);
                    // Increment gives each loop a number of its own, so just one of them sees 200
                    // and kills the process while the others are still buying.
                    if (Interlocked.Increment(ref answered) == 200)
                        process.Kill();
                }
            }
            await Task.WhenAll(
                Enumerable
                    .Range(0, Clients)
                    .Select(_ => Assert.ThrowsAsync<HttpRequestException>(BuyUntilKilled))
            );
        }
        finally
        {
            // Also ends the process if the test failed before the 200th answer; killing one that
            // has exited does nothing. The wait makes sure that it has let go of the database
            // before the restart.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await Restart();
        var player = await (await SignIn(Key)).Player();
        var bought = Assert.Single(player.extra!.buyProductList!).times;
        // Each client has at most one purchase under way at the kill, which may be stored without
        // its answer arriving. With 203 answered, 203 to 211 may be found; fewer would mean that
        // an answered one was lost.
        Assert.InRange(bought, Math.Max(answered, 200), answered + Clients);
        // Gold, diamonds and the count must agree, so no purchase is half stored: 205 of them give
        // 61,500 gold and leave 995,900 diamonds.
        Assert.Equal((bought * 300, Diamonds - bought * 20), (player.gold, player.diamond));
    }

    [Theory]
    [InlineData("header")]
    [InlineData("page")]
    [InlineData("cut short")]
    [InlineData("PRAGMA user_version = 5")]
    [InlineData("PRAGMA journal_mode = DELETE; PRAGMA user_version = 0")]
    public async Task A_damaged_newer_or_foreign_database_is_named_and_left_as_it_is(string damage)
    {
        await Server.DisposeAsync();
        var bytes = await File.ReadAllBytesAsync(DatabasePath);
        // Overwrites either the 100 bytes of SQLite's file header or the start of the second page,
        // at its default page size of 4096. The cut at 5000 bytes below ends inside that second
        // page.
        if (damage is "header" or "page")
            bytes.AsSpan(damage == "page" ? 4096 : 0, 100).Fill(0xAB);
        await File.WriteAllBytesAsync(DatabasePath, damage == "cut short" ? bytes[..5000] : bytes);
        if (damage.StartsWith("PRAGMA"))
            Tamper(damage);
        // Read after the damage, so that the comparison shows whether the refused start itself
        // wrote to the file.
        var before = await File.ReadAllBytesAsync(DatabasePath);

        await AssertCannotStart(Options, DatabasePath);
        Assert.Equal(before, await File.ReadAllBytesAsync(DatabasePath));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public async Task A_database_of_an_older_layout_is_brought_up_to_date_and_keeps_its_accounts_and_clock(
        int layout,
        int energy
    )
    {
        Prepare(account => (account.Gold, account.Energy) = (1234, 0));
        await Server.DisposeAsync();
        // The first layout counted the wall clock's seconds; the second kept a count ahead of them, in seconds; the
        // third kept it in milliseconds, with each machine's wall clock and no boot.
        var wall = Clock.GetUtcNow().ToUnixTimeSeconds();
        // Turns the current layout back into the older one. Layouts 2 and 3 get a count 600
        // seconds ahead of the wall clock, which must be carried over and gives 600 / 300 = 2
        // energy; layout 1 has no count to keep, so the energy stays 0.
        Tamper(
            layout == 1 ? "DROP TABLE clocks; DROP INDEX sign_ins_by_account; PRAGMA user_version = 1"
            : layout == 3
                ? $"""
                ALTER TABLE clocks DROP COLUMN boot;
                ALTER TABLE clocks DROP COLUMN stamp;
                UPDATE clocks SET milliseconds = {(wall + 600) * 1000}, wall = {wall * 1000};
                PRAGMA user_version = 3
                """
            : $"""
            DROP TABLE clocks;
            CREATE TABLE clock (id INTEGER PRIMARY KEY CHECK (id = 1), seconds INTEGER NOT NULL, wall INTEGER NOT NULL) STRICT;
            INSERT INTO clock VALUES (1, {wall + 600}, {wall});
            PRAGMA user_version = 2
            """
        );
        await Restart();

        Assert.Equal((1234, energy), ((await Game.Player()).gold, (await Game.Extra()).energy));
        Assert.Equal(4L, Tamper("PRAGMA user_version"));
    }

    [Fact]
    public async Task A_damaged_account_is_reported_and_not_replaced_by_a_new_one()
    {
        Tamper("UPDATE accounts SET state = '{\"gold\": 12'");

        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Game.Status("/main"));
        await Assert.ThrowsAsync<HttpRequestException>(() => SignIn(Key));
        Assert.Contains(DatabasePath, Log.Text);
        // The broken text has to be there to the letter, for an account made anew by the sign-in
        // would have replaced it.
        Assert.Equal("{\"gold\": 12", Tamper("SELECT state FROM accounts"));
    }

    [Theory]
    [InlineData("ABORT")]
    [InlineData("ROLLBACK")]
    public async Task A_write_that_fails_is_not_reported_as_success_and_the_server_recovers(string failure)
    {
        // ABORT undoes the statement and leaves the transaction open, while ROLLBACK ends the
        // transaction itself, so the server must recover whether or not there is still one to roll
        // back.
        Tamper(
            $"CREATE TRIGGER no_room BEFORE UPDATE ON accounts BEGIN SELECT RAISE({failure}, 'full'); END"
        );
        Assert.Equal(HttpStatusCode.ServiceUnavailable, await Game.Status(BuyGold));

        Tamper("DROP TRIGGER no_room");
        await Game.Do(BuyGold);
        // One purchase costs 20 of the 60 diamonds. Had the failed one been charged as well, 20
        // would be left.
        Assert.Equal(40, (await Game.Player()).diamond);
    }

    [Fact]
    public async Task Servers_that_start_together_on_a_new_folder_all_come_up()
    {
        var options = Options with { DataFolder = Path.Combine(Folder, "new") };
        // Task.Run puts the starts on the thread pool, so that even their synchronous parts can
        // overlap as they race to make the folder and the database.
        var servers = await Task.WhenAll(
            Enumerable.Range(0, 4).Select(_ => Task.Run(() => AccountServer.StartAsync(options)))
        );
        foreach (var server in servers)
            await server.DisposeAsync();
    }

    [Fact]
    public async Task The_database_and_its_journals_are_their_owners_alone_and_a_folder_that_exists_keeps_its_mode()
    {
        if (OperatingSystem.IsWindows())
            return;
        // As an older version left them.
        await Server.DisposeAsync();
        foreach (var file in Directory.GetFiles(Folder))
            File.SetUnixFileMode(
                file,
                File.GetUnixFileMode(file) | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            );
        await Restart();
        var shared = Directory.CreateDirectory(Path.Combine(Folder, "shared")).FullName;
        // All nine permission bits and the sticky bit. The mode is set after the folder is made
        // because the umask would take bits away from it.
        const UnixFileMode Everyone = (UnixFileMode)0b1_111_111_111;
        File.SetUnixFileMode(shared, Everyone);
        var made = Path.Combine(Folder, "new", "data");
        // Both servers stay up during the checks, since SQLite removes the -wal and -shm files
        // when the last connection closes cleanly.
        await using (await AccountServer.StartAsync(Options with { DataFolder = shared }))
        await using (await AccountServer.StartAsync(Options with { DataFolder = made }))
        {
            Assert.Equal(
                [Everyone, PrivateFiles.OwnerFolder],
                new[] { shared, made }.Select(File.GetUnixFileMode)
            );
            foreach (var folder in new[] { Folder, shared, made })
            {
                var files = Directory.GetFiles(folder);
                // The database, its -wal and its -shm. GetFiles does not look into subfolders, so
                // the other two data folders inside Folder do not count.
                Assert.Equal(3, files.Length);
                foreach (var file in files)
                    Assert.Equal((file, PrivateFiles.OwnerFile), (file, File.GetUnixFileMode(file)));
            }
        }
    }

    static readonly string[] DatabaseFileNames =
    [
        AccountServer.DatabaseFileName,
        "accounts.db-wal",
        "accounts.db-shm",
        "accounts.db-journal",
    ];

    /// <summary>
    /// Pairs each database file name with each kind of intruder, so a kind added to Intruder.Kinds
    /// is tried in all four places.
    /// </summary>
    public static IEnumerable<object[]> Intrusions =>
        from name in DatabaseFileNames
        from kind in Intruder.Kinds
        select new object[] { name, kind };

    [Theory]
    [MemberData(nameof(Intrusions))]
    public async Task What_is_not_a_plain_file_of_ours_in_the_place_of_a_database_file_is_named_at_once_and_nothing_outside_changes(
        string name,
        string kind
    )
    {
        if (OperatingSystem.IsWindows() || !Intruder.CanPlant(kind))
            return;
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        var elsewhere = Path.Combine(Folder, "not-ours");
        await File.WriteAllTextAsync(elsewhere, "not ours");
        File.SetUnixFileMode(elsewhere, (UnixFileMode)0b110_100_100);
        var planted = Path.Combine(data, name);
        var untouched = Intruder.Plant(kind, planted, elsewhere);
        var before = Intruder.Look(untouched);

        // Waiting on a FIFO would hang the start for good.
        var refusal = await Assert.ThrowsAsync<AccountServerException>(() =>
            Task.Run(() => AccountServer.StartAsync(Options with { DataFolder = data }))
                .WaitAsync(TimeSpan.FromMinutes(1))
        );
        Assert.Contains(planted, refusal.Message);
        // The intruder must still be alone in the folder: the server neither removed it nor made a
        // file beside it before refusing.
        Assert.Equal(planted, Assert.Single(Directory.GetFileSystemEntries(data)));
        Assert.Equal(before, Intruder.Look(untouched));
    }

    [Fact]
    public async Task An_unusable_folder_or_address_is_named()
    {
        await AssertCannotStart(Options with { DataFolder = DatabasePath }, DatabasePath);
        // An address that the running server already holds, one that is no URL, a port above
        // 65535, and an https one.
        foreach (
            var urls in new[] { Server.BaseUrl, "nonsense", "http://127.0.0.1:99999", "https://127.0.0.1:0" }
        )
            await AssertCannotStart(Options with { Urls = urls }, urls);
    }

    [Theory]
    [InlineData("Data/equip.json", "]", "")]
    [InlineData("Data/equip.json", "resolveGold", "resolveGlod")]
    [InlineData("Data/talent.json", "\"index\": 2,", "\"index\": 99,")]
    [InlineData("Server/economy.json", "\"maxEnergy\"", "\"startGold\"")]
    [InlineData("Server/store.json", "\"randomEquipIdList\": [", "\"randomEquipIdList\": [99, ")]
    [InlineData("Server/store.json", "\"price\": ", "\"price\": -")]
    [InlineData("Server/themeLevelAward.json", "\"targetTheme\": 2", "\"targetTheme\": 7")]
    public async Task A_faulty_data_file_is_named(string file, string text, string mistake)
    {
        var assets = Path.Combine(Folder, "assets");
        foreach (var part in new[] { "Data", "Server" })
        {
            var copy = Directory.CreateDirectory(Path.Combine(assets, part)).FullName;
            foreach (var table in Directory.GetFiles(Path.Combine(Options.AssetsFolder, part)))
                File.Copy(table, Path.Combine(copy, Path.GetFileName(table)));
        }
        // GetFullPath also turns the slashes into the platform's own, so that the path can match
        // the one in the message.
        var path = Path.GetFullPath(file, assets);
        // Changes each occurrence of the text. If the data no longer contains it, the copy stays
        // whole, the server starts and the test fails, so a row cannot go stale unnoticed.
        await File.WriteAllTextAsync(path, (await File.ReadAllTextAsync(path)).Replace(text, mistake));

        await AssertCannotStart(Options with { AssetsFolder = assets }, path);
    }

    static async Task AssertCannotStart(AccountServerOptions options, string named) =>
        Assert.Contains(
            named,
            (
                await Assert.ThrowsAsync<AccountServerException>(() => AccountServer.StartAsync(options))
            ).Message
        );
}
