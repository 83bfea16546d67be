using System.Runtime.InteropServices;

namespace Bonkyard.Desktop;

/// <summary>
/// Says why the game can't start. Standard error is read by a terminal or a script; a program that is started from the
/// Windows desktop has no console, so there the sentence is shown in a message box too. It is the system's own box, not
/// SDL's: before any window was open, SDL's never returned under Wine.
/// </summary>
internal static partial class RefusalNotice
{
    private const int StandardError = -12;
    private const uint UnknownFileType = 0, OkButton = 0, ErrorIcon = 0x10;

    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows() && !HasStandardError())
            _ = MessageBoxW(0, message, ProductFacts.Bonkyard.Name, OkButton | ErrorIcon);
    }

    private static bool HasStandardError()
    {
        nint handle = GetStdHandle(StandardError);
        return handle != 0 && handle != -1 && GetFileType(handle) != UnknownFileType;
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
