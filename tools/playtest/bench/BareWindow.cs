using Bonkyard.Desktop;
using SDL;

namespace Bonkyard.Playtest;

/// <summary>The yardstick of the bench: a process that opens the same window, clears it, and does nothing else.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    private const uint ColorBuffer = 0x4000;

    public static int Run()
    {
        using var window = GlWindow.Open();
        ((delegate* unmanaged<uint, void>)SDL3.SDL_GL_GetProcAddress("glClear"))(ColorBuffer);
        window.Present();
        long shown = DateTime.UtcNow.Ticks;
        Console.WriteLine(shown);
        Console.ReadLine();
        return 0;
    }
}
