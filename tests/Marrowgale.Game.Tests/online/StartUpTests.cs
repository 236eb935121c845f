/*
 * Checks the way from launch to lobby: signing in, loading the record and the catalogues, and the
 * error screen with its Try Again button. The tests start a headless game, set faults before its
 * first frames run, then advance its time and look at the screen and the requests sent. Failures
 * that lie before the first request are made by Break, which swaps one of the game's services or
 * spoils its files. What Break creates is handed to Own and disposed after the test.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Marrowgale.Desktop;
using Marrowgale.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Marrowgale.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Holds the settings file that Break writes for the two settings cases.
    /// </summary>
    readonly ScratchFolder scratch = new();
    readonly List<IDisposable> owned = [];

    [Fact]
    public void Launch_signs_in_behind_the_title_and_a_second_launch_finds_the_same_account()
    {
        using var game = HeadlessGame.Start();
        // The checks fall at 1.9, 3.9 and 4.1 s of game time: first the requests are out but no
        // lobby is there, then the lobby stands behind the loading screen, and at last that screen
        // has gone.
        game.Run(1.9f);
        Assert.Equal(["/auth", "/main", "/store", "/themeLevelAward"], game.Network.Paths);
        Assert.Equal(0, Lobbies(game));
        game.Run(2);
        Assert.Equal(1, Lobbies(game));
        Assert.Single(game.Visible<LoadingUI>());
        game.Run(0.2f);
        Assert.Empty(game.Visible<LoadingUI>());

        // The purchase marks the account: the restarted game must show the lower gold and the
        // talent, which a newly made account would not.
        int before = GameInfo.Instance.gold;
        var first = TalentConfig.getTalentInfoByIndex(1)!;
        Server.Instance.buyTalent(first.id, first.level);
        game.AwaitReplies();

        using var second = game.Restart();
        second.AwaitLobby();
        Assert.Equal(before - first.price, GameInfo.Instance.gold);
        Assert.True(GameInfo.Instance.talentManager.isOwnTalent(first.id, first.level));
    }

    [Fact]
    public void A_token_that_the_server_rejects_is_mended_by_signing_in_again_and_then_by_try_again()
    {
        using var game = HeadlessGame.Start();
        // The sign-in itself succeeds, so the bad token comes to light only when the record is
        // asked for. One quiet sign-in then mends it.
        game.Network.Answer("/auth", """{"token":"unknown"}""");
        game.AwaitLobby();
        Assert.Equal(["/auth", "/main", "/auth", "/main"], game.Network.Paths[..4]);

        using var again = game.Restart();
        // Two bad tokens use up the quiet sign-in as well, which leaves the error screen and the
        // player's button.
        again.Network.Answer("/auth", """{"token":"unknown"}""");
        again.Network.Answer("/auth", """{"token":"unknown"}""");
        again.Run(1);
        Assert.Contains("Error Code: SignInError", again.VisibleTexts);

        again.Tap("Try Again");

        again.AwaitLobby();
    }

    [Theory]
    [InlineData("/auth", Fault.DropRequest, LoginErrorCode.SignInError)]
    [InlineData("/auth", Fault.Garble, LoginErrorCode.SignInError)]
    [InlineData("/main", Fault.DropReply, LoginErrorCode.LoadPlayerDataError)]
    [InlineData("/main", Fault.Garble, LoginErrorCode.LoadPlayerDataError)]
    [InlineData("/store", Fault.Garble, LoginErrorCode.LoadStoreError)]
    [InlineData("/themeLevelAward", Fault.DropRequest, LoginErrorCode.LoadThemeLevelAwardError)]
    public void A_failed_step_shows_its_code_and_only_that_step_is_repeated(
        string path,
        Fault fault,
        LoginErrorCode code
    )
    {
        using var game = HeadlessGame.Start();
        game.Network.Fail(path, fault);
        game.Run(9);
        Assert.Contains($"Error Code: {code}", game.VisibleTexts);
        // The store's failure does not hold back the lobby, while the other steps must succeed
        // before it opens.
        Assert.Equal(path == "/store" ? 1 : 0, Lobbies(game));

        game.Tap("Try Again");
        game.AwaitLobby();
        game.AwaitReplies();

        Assert.Empty(game.Visible<LoadingErrorUI>());
        Assert.Equal(2, game.Network.Count(path));
        // The four steps of a launch and one repeat make five, so no step that had succeeded was
        // asked for again.
        Assert.Equal(5, game.Network.Requests.Count);
        Assert.Equal(1, Lobbies(game));
    }

    /// <summary>The server forgets the sign-in before a catalogue, and again after the quiet sign-in that follows.</summary>
    [Theory]
    [InlineData("/store")]
    [InlineData("/themeLevelAward")]
    public void A_catalogue_lost_to_a_forgotten_sign_in_is_fetched_after_try_again(string path)
    {
        using var game = HeadlessGame.Start();
        // The first loss leads to the quiet sign-in and the second to the error screen, so the try
        // after the button is the third.
        game.Network.Fail(path, Fault.ForgetSignIn, times: 2);
        game.Run(9);
        Assert.Contains("Error Code: SignInError", game.VisibleTexts);

        game.Tap("Try Again");

        game.AwaitLobby();
        game.AwaitReplies();
        Assert.True(Server.Instance.canOpenStore() && Server.Instance.loadThemeLevelAwardSuccess);
        Assert.Equal(3, game.Network.Count(path));
        Assert.Equal(1, Lobbies(game));
    }

    [Fact]
    public void One_retry_fetches_both_catalogues_when_both_failed()
    {
        using var game = HeadlessGame.Start();
        game.Network.Fail("/themeLevelAward");
        game.Network.Fail("/store", Fault.DropReply);
        game.Run(9);

        game.Tap("Try Again");

        game.AwaitLobby();
        // The lobby opens without the store, as the test of failed steps shows, so the store has
        // to be checked on its own.
        Assert.True(Server.Instance.canOpenStore());
    }

    /// <summary>
    /// These replies can be parsed but lack the token, the record or the list that the step needs.
    /// Taking them for a success would open a lobby without its data.
    /// </summary>
    [Theory]
    [InlineData("/auth", "{}")]
    [InlineData("/main", """{ "error": "busy" }""")]
    [InlineData("/main", "null")]
    [InlineData("/themeLevelAward", "{}")]
    public void A_well_formed_reply_without_its_record_is_a_failure(string path, string reply)
    {
        using var game = HeadlessGame.Start();
        game.Network.Answer(path, reply);
        game.Run(5);

        Assert.Single(game.Visible<LoadingErrorUI>());
        Assert.Equal(0, Lobbies(game));
    }

    [Fact]
    public void With_the_server_at_a_dead_port_the_button_recovers_once_it_is_there()
    {
        string url = $"http://127.0.0.1:{FreePort()}";
        // Nothing listens on this port yet, so the sign-in at launch and the first Try Again both
        // fail.
        using var game = HeadlessGame.Start(new() { Settings = new() { ServerUrl = url } });
        game.Run(1);
        game.Tap("Try Again");
        game.Run(1);
        Assert.Contains("Error Code: SignInError", game.VisibleTexts);

        // Takes the address that the game has been trying, along with the game's data folder and
        // clock, so that the game itself needs no change.
        using var server = new EmbeddedServer(
            new()
            {
                DataFolder = game.DataFolder,
                Urls = url,
                Time = game.Clock,
            }
        );
        Start(server);
        game.Tap("Try Again");

        game.AwaitLobby();
        Assert.True(GameInfo.Instance.energy > 0);
    }

    [Theory]
    [InlineData(SignInKey.FileName)]
    [InlineData(AccountServer.DatabaseFileName)]
    public void A_damaged_file_is_named_on_the_screen_and_left_alone_until_the_player_moves_it(string name)
    {
        using var game = HeadlessGame.Start();
        // The folder may not exist before the game has run, and creating one that exists does no
        // harm.
        string file = Path.Combine(Directory.CreateDirectory(game.DataFolder).FullName, name);
        const string damage =
            "This is neither a key nor a database, though it is long enough for either's header.";
        // Written after Start but before the first frame, since the sign-in reads its files only
        // as the game runs.
        File.WriteAllText(file, damage);
        game.Run(1);

        Assert.Contains(game.Visible<Text>(), text => text.Value.Contains(file) && !text.Overflows);
        // The file may hold the player's only key or account, so a failed start must not replace
        // it.
        Assert.Equal(damage, File.ReadAllText(file));

        File.Delete(file);
        game.Tap("Try Again");
        game.AwaitLobby();
    }

    /// <summary>
    /// What can fail before the first request, down to the system's cryptography: the first case is what a system
    /// without ECDSA P-256 throws. Each ends on the error screen, in words that say what failed and why.
    /// </summary>
    [Theory]
    [InlineData("no P-256", "The sign-in key cannot be made", "0x80090029")]
    [InlineData("no ECDSA", "The sign-in key cannot be made", "not supported")]
    [InlineData("no signing", "The sign-in key cannot sign", "refuses ECDSA P-256 signatures")]
    [InlineData("folder for key", "The sign-in key cannot be read", SignInKey.FileName)]
    [InlineData("folder refused", "The sign-in key cannot be written", SignInKey.FileName)]
    [InlineData("no server", "The account server cannot start", "libc")]
    [InlineData("settings garbled", "settings.json cannot be read", "restart the game")]
    [InlineData("settings wrong", "settings.json cannot be used", "https")]
    public void A_failure_at_start_shows_the_error_screen_saying_what_failed_and_why(
        string failure,
        string what,
        string why
    )
    {
        using var game = HeadlessGame.Start();
        // Has to come between Start and the first frame, for the sign-in takes its services from
        // here once the game runs.
        GameServices.Current = Break(GameServices.Current, game, failure);
        game.Run(1);

        Assert.Contains("Error Code: SignInError", game.VisibleTexts);
        var reason = game.Visible<Text>().Find(text => text.Value.Contains(what));
        // If no text says what failed, the value is null, which xUnit counts as a failure too; the
        // message then lists what the screen did show.
        Assert.True(reason?.Value.Contains(why), string.Join(" | ", game.VisibleTexts));
        Assert.False(reason!.Overflows, reason.Value);
        Assert.Equal(0, Lobbies(game));
    }

    [Fact]
    public void The_key_is_private_and_neither_code_nor_token_reaches_the_log()
    {
        var log = new RecordingLog();
        using var game = HeadlessGame.StartInLobby(new() { Logger = log.Logger });
        // Makes one request fail, so that the log holds a failure as well as ordinary requests
        // when it is searched.
        game.Network.Fail("/buyEnergy");
        Server.Instance.buyEnergy();
        game.AwaitReplies();

        Assert.Contains("url  /main?token=", log.Text);
        Assert.DoesNotContain(SignInManager.token, log.Text);
        Assert.DoesNotContain(SignInManager.code!, log.Text);
        // Unix file modes cannot be read on Windows. Elsewhere the comparison is with the whole
        // mode, so a right for the group or for others would fail it.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(game.DataFolder, SignInKey.FileName))
            );
    }

    [Fact]
    public void The_debug_path_escapes_the_token_that_it_gets_and_does_not_log_it()
    {
        var log = new RecordingLog();
        using var game = HeadlessGame.Start(
            new()
            {
                Logger = log.Logger,
                Settings = new() { DebugServerUrl = "" },
            }
        );
        GameManager.isDebugTest = true;
        // Unescaped, this token would end at the ampersand and add a parameter gold=9 to the
        // request. Escaped, & becomes %26 and = becomes %3D.
        game.Network.Answer("/auth", """{ "token": "secret&gold=9" }""");
        game.Run(1);

        Assert.Equal("/main?token=secret%26gold%3D9", game.Network.Requests[1].Url);
        Assert.DoesNotContain("secret", log.Text);
    }

    [Fact]
    public void The_server_refuses_the_placeholder_code()
    {
        using var game = HeadlessGame.Start();
        GameManager.SkipsSignIn = true;
        game.Run(1);

        // The server's status has to reach the screen, which shows that the code was sent and
        // turned down.
        Assert.Contains(game.VisibleTexts, text => text.Contains("401"));
    }

    public void Dispose()
    {
        // Before the folder is removed, since the services made for the settings cases were given
        // it as their data folder.
        foreach (var thing in owned)
            thing.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// Gives the services with one part made to fail, or the same ones where only a file is
    /// spoiled. It must not throw for a known case itself: the failure has to arise inside the
    /// running game to reach its error screen.
    /// </summary>
    GameServices Break(GameServices services, HeadlessGame game, string failure)
    {
        switch (failure)
        {
            case "no P-256":
                // Thrown only when the sign-in asks for a key, not while the services are put
                // together.
                return WithKey(() => throw new CryptographicException("Unknown error (0x80090029)"));
            case "no ECDSA":
                return WithKey(() => throw new PlatformNotSupportedException());
            case "no signing":
                return WithKey(() => new UnsigningKey());
            case "folder for key":
                // A folder bears the key file's name, so the path exists but cannot be read as a
                // file.
                Directory.CreateDirectory(Path.Combine(game.DataFolder, SignInKey.FileName));
                return services;
            case "folder refused":
                // Not even root may make a folder there.
                return WithKey(folder: "/proc/marrowgale/data");
            case "no server":
                // The server is not started here. The network is given its BaseUrlAsync as a
                // method, so the clock's failure comes up when the game first needs the address.
                var server = Own(
                    new EmbeddedServer(
                        new() { DataFolder = game.DataFolder, Time = new ClockWithoutLibrary() }
                    )
                );
                return services with
                {
                    Http = new SteppedNetwork(Own(new HttpTransport(server.BaseUrlAsync)), () => { }),
                };
            case "settings garbled" or "settings wrong":
                // One text is broken JSON, the other is well formed but names a distant server
                // over plain http, for which the screen must mention https.
                scratch.Write(
                    "settings.json",
                    failure == "settings wrong" ? """{ "server": "http://far.example" }""" : "{ server"
                );
                // Returns in both cases, so what is wrong with the file is told only once the game
                // runs with these settings.
                var settings = Settings.Load(["--data", scratch.Root], prefix: $"TEST{Guid.NewGuid():N}_");
                return Own(new HostServices(settings, game.Worlds, NullLogger.Instance)).Services;
            default:
                throw new ArgumentOutOfRangeException(nameof(failure), failure, null);
        }

        // Replaces the sign-in and keeps the other services. A case gives either a key maker or a
        // folder; without a folder the game's own is used.
        GameServices WithKey(Func<ECDsa>? newKey = null, string? folder = null) =>
            services with
            {
                SignIn = Own(new KeySignIn(folder ?? game.DataFolder, game.Clock, newKey)),
            };
    }

    /// <summary>
    /// Returns what it was given, so that a service can be created, registered and passed on in one
    /// expression.
    /// </summary>
    T Own<T>(T thing)
        where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }

    static int Lobbies(HeadlessGame game) =>
        game.All<Canvas>().Count(canvas => canvas.Order == (int)CanvasOrder.Lobby);

    // The game's world belongs to this thread, so the test cannot await.
    static void Start(EmbeddedServer server) => server.RunningAsync().GetAwaiter().GetResult();

    /// <summary>One below the range that the system hands out, so that no other test is given it meanwhile.</summary>
    static int FreePort()
    {
        // Processes that run side by side mostly begin at different ports: process 34567 begins at
        // 24567. A port that is taken moves the search up by one.
        for (int port = 20_000 + Environment.ProcessId % 10_000; ; port++)
        {
            // Closed again on return, so that the port is free for the caller.
            using var listener = new TcpListener(IPAddress.Loopback, port);
            try
            {
                listener.Start();
                return port;
            }
            catch (SocketException error)
                when (error.SocketErrorCode is SocketError.AddressAlreadyInUse or SocketError.AccessDenied)
            { }
        }
    }

    /// <summary>A key that the system makes but will not let sign.</summary>
    sealed class UnsigningKey : ECDsa
    {
        /// <summary>
        /// A real key answers for the rest, so the failure arises at signing and not already when
        /// the key is made or exported.
        /// </summary>
        readonly ECDsa real = Create(ECCurve.NamedCurves.nistP256);

        public override ECParameters ExportParameters(bool includePrivateParameters) =>
            real.ExportParameters(includePrivateParameters);

        public override void ImportParameters(ECParameters parameters) => real.ImportParameters(parameters);

        /// <summary>
        /// The screen is expected to speak of refused P-256 signatures, words that this message
        /// does not contain, so they must come from the game.
        /// </summary>
        public override byte[] SignHash(byte[] hash) =>
            throw new CryptographicException("The requested operation is not supported.");

        public override bool VerifyHash(byte[] hash, byte[] signature) => real.VerifyHash(hash, signature);

        protected override void Dispose(bool disposing)
        {
            // The inner key belongs to this object alone and is released with it.
            if (disposing)
                real.Dispose();
            base.Dispose(disposing);
        }
    }

    /// <summary>The machine's clock on a system without the library that it reads the boot clock from.</summary>
    sealed class ClockWithoutLibrary : TimeProvider
    {
        /// <summary>
        /// The library's name in this message is what the test looks for on the error screen.
        /// </summary>
        public override long GetTimestamp() =>
            throw new DllNotFoundException("Unable to load shared library 'libc'.");
    }
}
