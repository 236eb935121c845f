using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>Hands what happened to the window to the game, one event at a time, so that no quick tap is lost.</summary>
static unsafe class WindowEvents
{
    /// <summary>False once the player has closed the window.</summary>
    public static bool Deliver(
        GameWindow window,
        WorldStack worlds,
        WindowPainter painter,
        ReturnWatch returns
    )
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            var front = worlds.Front;
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    return false;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    front.Pointer.Press(window.ToScreen(happened.button.x, happened.button.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    front.Pointer.Release(window.ToScreen(happened.button.x, happened.button.y));
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    front.Pointer.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    front.Pointer.Wheel(happened.wheel.y);
                    break;
                case SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                    front.Keyboard.Press(key);
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    worlds.InBackground = true;
                    returns.WentAway();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_HIDDEN:
                    returns.WentAway();
                    break;
                // Some desktops never say that a window was restored, only that it has the focus again.
                case SDL_EVENT_WINDOW_RESTORED
                or SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EVENT_WINDOW_FOCUS_GAINED:
                    worlds.InBackground = false;
                    returns.CameToFront();
                    break;
                case SDL_EVENT_WINDOW_SHOWN:
                    returns.CameToFront();
                    break;
                case SDL_EVENT_RENDER_DEVICE_RESET:
                    painter.StartOver();
                    break;
            }
        }
        return true;
    }

    /// <summary>As if the player had closed the window. Any thread may call it.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_T => Key.T,
            _ => null,
        };
}
