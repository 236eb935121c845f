using Marrowgale.Server;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Playtest;

// The real server on a real database file, in a temporary folder. It is started only if the game asks for it.
public sealed partial class HeadlessGame
{
    readonly EmbeddedServer server;
    readonly HttpTransport transport;
    readonly KeySignIn signIn;
    bool ownsFolder;

    public string DataFolder { get; }

    /// <summary>Advance it to let energy return or a day pass.</summary>
    public ManualClock Clock { get; }

    public SteppedNetwork Network { get; }

    public CardAdvertising Ads { get; }

    /// <summary>A copy of the account as the server has it.</summary>
    public Account ServerAccount =>
        Accounts.Read(PublicKey) ?? throw new InvalidOperationException("There is no account yet.");

    AccountEditor Accounts => server.RunningAsync().GetAwaiter().GetResult().Accounts;

    string PublicKey
    {
        get
        {
            using var key = SignInKey.Open(DataFolder);
            return SignInCode.PublicKeyOf(key);
        }
    }

    /// <summary>The real game, signed in and with the loading screen gone.</summary>
    public static HeadlessGame StartInLobby(HeadlessOptions? options = null)
    {
        var game = Start(options);
        game.AwaitLobby();
        return game;
    }

    public void AwaitLobby()
    {
        var title = All<LoadingUI>().Single();
        RunUntil(() => !title.IsRunning);
    }

    /// <summary>Steps until any advertisement is over and the game waits for no reply.</summary>
    public void AwaitReplies() =>
        RunUntil(() => !Worlds.HasOverlay && !Game.Server.Instance.IsBusy, timeout: 60);

    /// <summary>Changes the account on the server, past all rules. The game learns of it with its next reply.</summary>
    public void EditAccount(Action<Account> change) => Accounts.Edit(PublicKey, change);

    /// <summary>Makes the server forget that the game signed in, as when its token has run out.</summary>
    public void ForgetSignIn() => Accounts.ForgetSignIns(PublicKey);

    /// <summary>Ends this game and its server, and launches both anew on the same data.</summary>
    /// <param name="seed">Left out, the same luck comes round again.</param>
    /// <param name="settings">Left out, the same settings as before.</param>
    /// <param name="logger">Left out, the same log as before.</param>
    public HeadlessGame Restart(int? seed = null, GameSettings? settings = null, ILogger? logger = null)
    {
        bool handsOverFolder = ownsFolder;
        ownsFolder = false;
        Dispose();
        var next = Start(
            options with
            {
                Seed = seed ?? options.Seed,
                Account = null,
                DataFolder = DataFolder,
                Clock = Clock,
                Settings = settings ?? options.Settings,
                Logger = logger ?? options.Logger,
            }
        );
        next.ownsFolder = handsOverFolder;
        return next;
    }

    public void Dispose()
    {
        transport.Dispose();
        server.Dispose();
        signIn.Dispose();
        if (ownsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
