using System.Runtime.InteropServices;

namespace Bonkyard.Playtest;

/// <summary>Asks a window to close, as a window manager does when its close button is pressed: a message of the window
/// manager's protocol, which the program can answer by ending well.</summary>
internal static partial class WindowCloser
{
    private const int ClientMessage = 33, EventBytes = 192;

    public static void Close(string display, string window)
    {
        nint connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} can't be opened.");
        try
        {
            // The layout of an XClientMessageEvent on a 64-bit system.
            var fields = new long[EventBytes / sizeof(long)];
            fields[0] = ClientMessage;
            fields[3] = connection;
            fields[4] = long.Parse(window);
            fields[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
            fields[6] = 32;
            fields[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            if (XSendEvent(connection, (nuint)long.Parse(window), false, 0, fields) == 0)
                throw new InvalidOperationException($"The window {window} can't be told to close.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, long[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
