using Marrowgale.Game;
using Marrowgale.Server;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>The game in its window, with everything that it takes from the machine.</summary>
public sealed class GameHost : IDisposable
{
    public const string FirstFrameLine = "The first frame is drawn.";
    public const string LoadedLine = "Everything is loaded.";

    readonly ILogger log;
    AudioOutput? audio;
    readonly HostServices services;
    readonly ReturnWatch returns = new(TimeProvider.System, MachineClock.Instance);
    bool inRun;

    public GameHost(Settings settings, ILogger log)
    {
        this.log = log;

        // The graphics driver is slow to start: meanwhile, make what the first frame needs.
        var icon = Task.Run(WindowIcon.Rasterise);
        _ = Task.Run(RehearseTables);
        // On a thread of its own, since a pooled one would keep the game's world as its current one.
        var scene = Task.Factory.StartNew(() => BuildScene(settings, log), TaskCreationOptions.LongRunning);
        Window = new GameWindow(log);
        Painter = new WindowPainter(Window);
        (Worlds, services) = scene.GetAwaiter().GetResult();
        Worlds.Game.MakeCurrent();
        using var pixels = icon.GetAwaiter().GetResult();
        Window.SetIcon(pixels);
    }

    public WorldStack Worlds { get; }
    public GameWindow Window { get; }
    public WindowPainter Painter { get; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer(TimeProvider.System);
        Frame(0);
        RequireTables();
        log.LogInformation(FirstFrameLine);
        audio = AudioOutput.Open(Worlds.Game);
        var loading = Task.Run(LoadInBackground);
        while (Frame(pacer.BeginFrame()))
        {
            if (loading is { IsCompleted: true } && Painter.IsLoaded)
            {
                loading.GetAwaiter().GetResult();
                loading = null;
                log.LogInformation(LoadedLine);
            }
            Thread.Sleep(pacer.EndFrame(Window.PaceFor(Worlds.Game.TargetFrameRate)));
        }
    }

    /// <summary>Takes input, steps and draws. False once the player has closed the window.</summary>
    public bool Frame(float seconds)
    {
        if (!WindowEvents.Deliver(Window, Worlds, Painter, returns))
            return false;
        if (returns.IsBack())
            TellOfReturn();
        Worlds.Step(seconds);
        TidyBeforeRun();
        if (!Worlds.InBackground)
            Painter.Paint(Worlds);
        return true;
    }

    public void Dispose()
    {
        audio?.Dispose();
        Painter.Dispose();
        Window.Dispose();
        services.Dispose();
    }

    static (WorldStack, HostServices) BuildScene(Settings settings, ILogger log)
    {
        var worlds = new WorldStack(
            new WorldOptions
            {
                Assets = AssetFolder.Shipped,
                Font = GameFont.Shared,
                Templates = GameScene.Templates,
                Seed = Environment.TickCount,
                Logger = log,
            }
        );
        log.LogInformation("The data folder is {Folder}.", settings.DataFolder);
        var services = new HostServices(settings, worlds, log);
        GameServices.Current = services.Services;
        GameScene.Create();
        return (worlds, services);
    }

    /// <summary>The game hears of it in its next frame that runs, once it is in the front again.</summary>
    void TellOfReturn()
    {
        log.LogInformation("The game is back after being away.");
        Worlds.Game.MakeCurrent();
        Sole<GameManager>.OrNull?.CameBack();
    }

    /// <summary>A full collection behind the entering screen, so that none falls due in the battle.</summary>
    void TidyBeforeRun()
    {
        bool wasInRun = inRun;
        inRun = Sole<GameManager>.OrNull?.curGameContent is not null;
        if (inRun && !wasInRun)
            GC.Collect();
    }

    /// <summary>Runs behind the title screen's bar, beside the atlas's own loading.</summary>
    void LoadInBackground()
    {
        if (audio is not null)
            AudioOutput.PrepareClips(AssetFolder.Shipped, log);
        // Synthesis leaves more garbage than the whole game is large, on a heap that is otherwise never tidied.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Precompiler.Compile(typeof(World).Assembly);
        Precompiler.Compile(typeof(GameScene).Assembly);
    }

    /// <summary>Without one of its tables the game would only fail later, and not say why.</summary>
    static void RequireTables()
    {
        string[] faults = [.. GameManager.Tables.Select(table => table().Fault).OfType<string>()];
        if (faults.Length > 0)
            throw new InvalidDataException(string.Join('\n', faults));
    }

    /// <summary>Loads the rule tables into a world that is thrown away, which warms their readers for the first frame.</summary>
    static void RehearseTables()
    {
        _ = new World(new WorldOptions { Assets = AssetFolder.Shipped, Font = GameFont.Shared });
        GameManager.LoadTables();
    }
}
