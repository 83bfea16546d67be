using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Bonkyard.Desktop;

/// <summary>Hands what happens to the window to a world: the pointer, the keyboard and the notices.</summary>
internal sealed unsafe class WindowEvents
{
    // How long the system must show the button up before a release that never came as an event is made good. Far
    // longer than an event takes to arrive, so that a release on its way is not doubled.
    private static readonly TimeSpan LostReleaseAfter = TimeSpan.FromMilliseconds(100);

    private readonly GlWindow _window;
    private bool _held;
    private long _seenUpSince;
    private bool _pressesSwallowed;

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

        if (_held)
            MakeGoodALostRelease(input);
    }

    /// <summary>
    /// A release outside the window is now and then dropped on the way (seen on X11 when the pointer leaves during a
    /// drag), which would leave the game holding a press for ever. So while a press is held, the system's own pointer
    /// is asked too, and a button that has been up for a while is released where the pointer now is. The window's
    /// library then still takes the button for held, and swallows the next press: the release of that click stands
    /// for both.
    /// </summary>
    private void MakeGoodALostRelease(PointerInput input)
    {
        float x, y;
        if ((SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
        {
            _seenUpSince = 0;
            return;
        }

        long now = Stopwatch.GetTimestamp();
        if (_seenUpSince == 0)
            _seenUpSince = now;
        if (Stopwatch.GetElapsedTime(_seenUpSince, now) < LostReleaseAfter)
            return;

        int left, top;
        SDL_GetWindowPosition(_window.Handle, &left, &top);
        input.PostRelease(ToScreen(x - left, y - top));
        _held = false;
        _pressesSwallowed = (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
    }

    private static string TextOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        SDL_Keycode.SDLK_ESCAPE => "\e",
        _ => "",
    };

    private void DeliverRelease(Vector2 point, PointerInput input)
    {
        if (_pressesSwallowed)
            input.PostPress(point);
        else if (!_held)
            return; // its release was made good already
        input.PostRelease(point);
        (_held, _pressesSwallowed) = (false, false);
    }

    private void DeliverInput(in SDL_Event next, PointerInput input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PostMove(ToScreen(next.motion.x, next.motion.y));
                _pressesSwallowed &= (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PostPress(ToScreen(next.button.x, next.button.y));
                (_held, _seenUpSince, _pressesSwallowed) = (true, 0, false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                DeliverRelease(ToScreen(next.button.x, next.button.y), input);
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
