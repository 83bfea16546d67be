using SDL;
using static SDL.SDL3;

namespace Bonkyard.Desktop;

/// <summary>Hands what happens to the window to a world: the pointer, the keyboard and the notices.</summary>
internal sealed unsafe class WindowEvents
{
    private readonly GlWindow _window;

    public WindowEvents(GlWindow window)
    {
        _window = window;
        // The click that brings the window to the front counts too, and a drag goes on outside it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_StartTextInput(window.Handle);
    }

    public bool WasClosed { get; private set; }

    /// <summary>Returns as soon as there is an event, or when the time is up.</summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    /// <param name="game">Gets the notices.</param>
    /// <param name="input">Of the world in front.</param>
    public void Deliver(World game, PointerInput input)
    {
        game.MakeCurrent();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            DeliverInput(next, input);
            DeliverNotice(next.Type, game.App);
        }
    }

    private static string TextOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        SDL_Keycode.SDLK_ESCAPE => "\e",
        _ => "",
    };

    private void DeliverInput(in SDL_Event next, PointerInput input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostRelease(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.PostText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.PostText(TextOf(next.key));
                break;
        }
    }

    private void DeliverNotice(SDL_EventType type, Application app)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.ReportFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.ReportPause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.ReportPause(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }

    /// <summary>From the window's points, which start at its top left and may be larger than pixels.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window.Handle, &width, &height);
        var pixel = new Vector2(x, height - y) * SDL_GetWindowPixelDensity(_window.Handle);
        var surface = _window.Surface;
        return (pixel - new Vector2(surface.X, surface.Y)) / surface.Size * Screen.Size;
    }
}
