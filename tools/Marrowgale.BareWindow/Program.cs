// The benchmark's floor for start-up and memory: a window of the game's size that is only cleared.
// It prints the time of its first frame and then its peak working set. To show what the graphics driver takes for
// drawing anything at all, it goes on with one small sprite and prints the peak again.
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        throw new InvalidOperationException(SDL_GetError());
    var window = SDL_CreateWindow(
        "Bare window",
        int.Parse(args[0]),
        int.Parse(args[1]),
        SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN
    );
    var renderer = SDL_CreateRenderer(window, (byte*)null);
    if (renderer is null)
        throw new InvalidOperationException(SDL_GetError());
    SDL_ShowWindow(window);

    Show(1, null);
    Console.WriteLine(DateTime.UtcNow.TimeOfDay.Ticks);
    Show(30, null);
    Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    Show(
        10,
        SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            64,
            64
        )
    );
    Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    SDL_Quit();

    void Show(int frames, SDL_Texture* sprite)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame > 0)
                Thread.Sleep(16);
            SDL_PumpEvents();
            SDL_RenderClear(renderer);
            if (sprite is not null)
                SDL_RenderTexture(renderer, sprite, null, null);
            SDL_RenderPresent(renderer);
        }
    }
}
