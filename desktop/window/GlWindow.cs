using SDL;
using static SDL.SDL3;

namespace Bonkyard.Desktop;

/// <summary>The machine has no display or no OpenGL. The message is one sentence for the player.</summary>
public sealed class NoGraphicsException(string message) : Exception(message);

/// <summary>A window of the system with an OpenGL context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private static string Title => ProductFacts.Bonkyard.Name;

    // Leaves room for the title bar, which the usable part of the display does not count.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags, StartUpPicture? startUp = null)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null)
            startUp?.ShowWithoutGl(Handle);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new NoGraphicsException(
                $"{Title} needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");
        }
    }

    public Gpu Gpu => field ??= new Gpu(name => SDL_GL_GetProcAddress(name));

    /// <summary>The game's screen within the window, in real pixels.</summary>
    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Surface.Letterboxed(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A resizable window, as large as the game's screen if the display has the room.</summary>
    /// <param name="fullSize">A pixel for each unit of the screen, whatever the display.</param>
    /// <exception cref="NoGraphicsException">There is no display, or no OpenGL.</exception>
    public static GlWindow Open(bool fullSize = false) => Open(fullSize, null);

    /// <param name="startUp">Shown as soon as the window is there, before it has OpenGL if it can be.</param>
    internal static GlWindow Open(bool fullSize, StartUpPicture? startUp)
    {
        // Left to itself, SDL falls back on a driver that shows nothing; a hint yields to SDL_VIDEO_DRIVER.
        StartVideo(OperatingSystem.IsLinux() ? (MayReachWayland() ? "x11,wayland" : "x11") : "",
            $"{Title} found no display to open its window on");
        float scale = fullSize ? 1 : MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        SDL_Rect room;
        if (!fullSize && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            scale = MathF.Min(scale, ShareOfDisplay * MathF.Min((float)room.w / Screen.Width, (float)room.h / Screen.Height));
        var window = new GlWindow(Maths.RoundToInt(Screen.Width * scale), Maths.RoundToInt(Screen.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, startUp);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context to draw into textures with. On Linux it needs no display.</summary>
    /// <exception cref="NoGraphicsException">There is no OpenGL.</exception>
    public static GlWindow OpenHidden()
    {
        StartVideo(OperatingSystem.IsLinux() ? "offscreen" : "", $"{Title} found nothing to draw with");
        return new GlWindow(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Whether the Wayland library can look for a display at all. Where it can't, it writes a complaint of
    /// its own to standard error, which a player with no display would read beside the game's sentence.</summary>
    private static bool MayReachWayland()
    {
        static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
        // A socket handed down, a display named by its path, or one found in the user's runtime folder.
        return Variable("WAYLAND_SOCKET") != null || Path.IsPathRooted(Variable("WAYLAND_DISPLAY")) ||
            Path.IsPathRooted(Variable("XDG_RUNTIME_DIR"));
    }

    private static void StartVideo(string drivers, string complaint)
    {
        ProcessMemory.AvoidHoles();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoGraphicsException($"{complaint} ({SDL_GetError()}).");
    }
}
