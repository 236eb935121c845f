using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>The native window, in which the game's screen is letterboxed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Marrowgale";

    /// <summary>The share of the desktop's height that leaves room for a title bar.</summary>
    const float Room = 0.94f;

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;

    public GameWindow(ILogger log)
    {
        var size = OpeningSize();
        window = SDL_CreateWindow(
            Title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        SdlException.ThrowUnless(window is not null);
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);

        // SDL tries its drivers in turn and its software renderer last, unless the environment names one.
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            renderer = SDL_CreateRenderer(window, SDL_SOFTWARE_RENDERER);
        SdlException.ThrowUnless(renderer is not null);
        SDL_SetRenderLogicalPresentation(
            renderer,
            Screen.Width,
            Screen.Height,
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
        );

        string? driver = SDL_GetRendererName(renderer);
        Graphics = driver == "software" ? new SoftwarePresenter(renderer) : new GpuPresenter(renderer);
        WaitsForDisplay = driver != "software";
        log.LogInformation("Drawing with {Driver} on {Video}.", driver, SDL_GetCurrentVideoDriver());
        SDL_ShowWindow(window);
    }

    public IPresenter Graphics { get; }

    /// <summary>Whether showing a frame waits for the display's refresh, as far as the driver can do that.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => field = SDL_SetRenderVSync(renderer, value ? 1 : 0) && value;
    }

    /// <summary>The window's pixels to one pixel of the game's screen.</summary>
    public float Density
    {
        get
        {
            SDL_FRect area;
            SDL_GetRenderLogicalPresentationRect(renderer, &area);
            return area.h / Screen.Height;
        }
    }

    /// <summary>As large as fits the display.</summary>
    public static Vector2 OpeningSize()
    {
        StartVideo();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Screen.Size / 2;
        return Vector2.Round(
            Screen.Size * MathF.Min((float)desktop.w / Screen.Width, Room * desktop.h / Screen.Height)
        );
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>
    /// The rate to pace frames at. A display that refreshes at about the wanted rate gives the beat itself, and
    /// pacing a little faster keeps the two from fighting.
    /// </summary>
    public float PaceFor(int frameRate)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        bool inStep = WaitsForDisplay && mode is not null && MathF.Abs(mode->refresh_rate - frameRate) < 1;
        return inStep ? frameRate + 2 : frameRate;
    }

    /// <summary>The point of the game's screen, whose y points up, under a point of the window.</summary>
    public Vector2 ToScreen(float windowX, float windowY)
    {
        float x,
            y;
        SDL_RenderCoordinatesFromWindow(renderer, windowX, windowY, &x, &y);
        return new(x, Screen.Height - y);
    }

    public void SetIcon(Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                Raster.Format,
                (nint)pixels,
                icon.Width * sizeof(uint)
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Graphics.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // Without a display SDL may settle for a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException($"only the {SDL_GetCurrentVideoDriver()} driver works");
    }
}
