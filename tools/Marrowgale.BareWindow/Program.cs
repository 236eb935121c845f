// The benchmark's floor for start-up and memory: a window of the game's size that is only ever cleared.
// It prints the time of its first frame, and after a second its peak working set.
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

    for (int frame = 0; frame < 60; frame++)
    {
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        if (frame == 0)
            Console.WriteLine(DateTime.UtcNow.TimeOfDay.Ticks);
        Thread.Sleep(16);
    }
    Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    SDL_Quit();
}
