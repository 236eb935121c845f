using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Marrowgale.Playtest;

/// <summary>Plays a short session from inside the real program, and notes how long its frames take.</summary>
sealed class Session : Component
{
    public const int HeavySeconds = 8;

    readonly Dictionary<string, List<double>> scenes = [];
    readonly Stopwatch sinceLastFrame = new();
    List<double> frames = [];

    /// <summary>Joins the game on its own thread, once its loop runs.</summary>
    public static unsafe void Board() =>
        new Thread(() =>
        {
            // Sound is the last thing that the host starts.
            while (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0)
                Thread.Sleep(100);
            SDL3.SDL_RunOnMainThread(&Begin, 0, wait_complete: false);
        })
        {
            IsBackground = true,
        }.Start();

    protected override void Started() => Script.Begin(Steps());

    protected override void Frame()
    {
        frames.Add(sinceLastFrame.Elapsed.TotalMilliseconds);
        sinceLastFrame.Restart();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Begin(nint _) => World.Current.Root.Add(new Session().OnNode());

    static unsafe void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }

    IEnumerable<Func<bool>> Steps()
    {
        var offer = World.Current.Root.FindAll<UpgradeUI>()[0];
        foreach (var step in Script.EnterStage())
            yield return step;

        Watch("first battle");
        yield return Script.After(5);
        Watch("level-up");
        Player.Current.playerInfo.GainLevels();
        yield return Script.After(0.8f);
        Script.Tap(offer.Node.FindAll<Button>()[0]);
        yield return Script.After(0.5f);

        // No run gains six weapons and a full field in one frame.
        Watch(null);
        new HeavyBattle().Begin();
        yield return Script.After(0.1f);
        Watch("heaviest battle");
        yield return Script.After(HeavySeconds);

        new SessionReport(
            Process.GetCurrentProcess().PeakWorkingSet64 / Measuring.Megabyte,
            World.Current.ErrorCount,
            scenes.ToDictionary(scene => scene.Key, scene => scene.Value.Max() - scene.Value.Quantile(0.5))
        ).Print();
        Quit();
    }

    void Watch(string? scene)
    {
        frames = [];
        if (scene is not null)
            scenes[scene] = frames;
    }
}
