using Marrowgale.Game;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>The game in its window, with everything that it takes from the machine.</summary>
public sealed class GameHost : IDisposable
{
    readonly ILogger log;
    readonly GameWindow window;
    readonly WindowPainter painter;
    AudioOutput? audio;
    readonly HostServices services;

    public GameHost(Settings settings, ILogger log)
    {
        this.log = log;

        // The graphics driver is slow to start: meanwhile, warm up what the first frame needs.
        var icon = Task.Run(WindowIcon.Rasterise);
        var font = Task.Run(() => GameFont.Shared);
        var templates = Task.Run(() => GameScene.Templates);
        _ = Task.Run(RehearseTables);
        window = new GameWindow(log);
        painter = new WindowPainter(window);
        Worlds = new WorldStack(
            new WorldOptions
            {
                Assets = AssetFolder.Shipped,
                Font = font.GetAwaiter().GetResult(),
                Templates = templates.GetAwaiter().GetResult(),
                Seed = Environment.TickCount,
                Logger = log,
            }
        );
        log.LogInformation("The data folder is {Folder}.", settings.DataFolder);
        services = new HostServices(settings, Worlds, log);
        GameServices.Current = services.Services;
        GameScene.Create();
        using var pixels = icon.GetAwaiter().GetResult();
        window.SetIcon(pixels);
    }

    public WorldStack Worlds { get; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer(TimeProvider.System);
        Frame(0);
        RequireTables();
        log.LogInformation("The first frame is drawn.");
        audio = AudioOutput.Open(Worlds.Game);
        while (Frame(pacer.BeginFrame()))
            Thread.Sleep(pacer.EndFrame(window.PaceFor(Worlds.Game.TargetFrameRate)));
    }

    /// <summary>Takes input, steps and draws. False once the player has closed the window.</summary>
    public bool Frame(float seconds)
    {
        if (!WindowEvents.Deliver(window, Worlds, painter))
            return false;
        Worlds.Step(seconds);
        if (!Worlds.InBackground)
            painter.Paint(Worlds);
        return true;
    }

    public void Dispose()
    {
        audio?.Dispose();
        painter.Dispose();
        window.Dispose();
        services.Dispose();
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
