using System.Runtime.CompilerServices;

namespace Marrowgale.Playtest;

/// <summary>
/// A fresh game without a window, whose clock moves only when it is stepped. Creating or stepping it makes its
/// world the calling thread's current one; games on different threads do not disturb each other.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameLength = 1f / 60;

    readonly HeadlessOptions options;

    HeadlessGame(HeadlessOptions options)
    {
        this.options = options;
        Worlds = new WorldStack(
            new WorldOptions
            {
                Assets = AssetFolder.Shipped,
                Font = GameFont.Shared,
                Templates = GameScene.Templates,
                Seed = options.Seed,
                Strict = options.Strict,
                Logger = options.Logger,
            }
        );
        ownsFolder = options.DataFolder is null;
        DataFolder =
            options.DataFolder ?? Path.Combine(Path.GetTempPath(), $"marrowgale-{Path.GetRandomFileName()}");
        Clock = options.Clock ?? new();
        server = new EmbeddedServer(
            new()
            {
                DataFolder = DataFolder,
                Time = Clock,
                RandomSeed = options.Seed,
            }
        );
        transport = new HttpTransport(server.BaseUrlAsync);
        signIn = new KeySignIn(DataFolder, Clock);
        GameServices.Current = new GameServices
        {
            Http = Network = new SteppedNetwork(transport, ForgetSignIn),
            SignIn = signIn,
            Ads = Ads = new CardAdvertising(Worlds),
            Analytics = new LoggedAnalytics(),
            DataFolder = DataFolder,
            Settings = options.Settings,
        };
        if (options.Account is { } prepare)
            EditAccount(prepare);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The game time since the launch.</summary>
    public double Seconds { get; private set; }

    public WorldStack Worlds { get; }
    public World World => Worlds.Game;

    /// <summary>The real game, as it stands before its first frame.</summary>
    public static HeadlessGame Start(HeadlessOptions? options = null)
    {
        var game = Empty(options);
        GameScene.Create();
        return game;
    }

    /// <summary>A world with the game's assets and templates, and nothing in it.</summary>
    public static HeadlessGame Empty(HeadlessOptions? options = null) => new(options ?? new());

    /// <summary>Brings a node to life at the top level.</summary>
    public Node Add(Node node)
    {
        World.MakeCurrent();
        return World.Root.Add(node);
    }

    /// <summary>Brings nodes to life on a new canvas.</summary>
    public Canvas Show(params ReadOnlySpan<Node> nodes) =>
        Add(new Canvas().OnNode().Holding(nodes)).Get<Canvas>();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Frame(FrameLength);
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs as on a display with another refresh rate.</summary>
    public void Run(float seconds, int framesPerSecond)
    {
        for (int i = 0; i < MathF.Round(seconds * framesPerSecond); i++)
            Frame(1f / framesPerSecond);
    }

    /// <summary>Steps until a condition holds, and says whether it did within <paramref name="timeout"/> seconds of game time.</summary>
    public bool TryRunUntil(Func<bool> condition, float timeout)
    {
        World.MakeCurrent();
        for (int left = FramesIn(timeout); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Steps until a condition holds, which it must within <paramref name="timeout"/> seconds of game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeout = 10,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!TryRunUntil(condition, timeout))
            throw new TimeoutException($"Not within {timeout} s: {awaited}. {DescribeScreen()}");
    }

    void Frame(float length)
    {
        Clock.Advance(TimeSpan.FromSeconds(length));
        Worlds.Step(length);
        Seconds += length;
        Stepped?.Invoke();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameLength);
}
