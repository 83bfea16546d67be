using System.Runtime.InteropServices;
using System.Text;

namespace Bonkyard.Platform;

/// <summary>The few calls of the system's C library that .NET leaves out. Elsewhere than on Linux they answer that they can't.</summary>
internal static unsafe class SystemCalls
{
    // statx(2): the folder of relative paths, "look at the link itself", "only the type is wanted", and where the mode lies.
    private const int CurrentFolder = -100, LinkItself = 0x100, TypeOnly = 1;
    private const int StatusSize = 256, ModeOffset = 28;
    private const int TypeBits = 0xF000;

    private static readonly nint StatusCall = Export("statx"), LinkCall = Export("link");

    /// <summary>The S_IFMT bits of what lies at the path, or null when nothing can be found there.</summary>
    public static int? TypeOf(string path, bool followLinks)
    {
        if (StatusCall == 0)
            return null;
        byte* status = stackalloc byte[StatusSize];
        fixed (byte* name = Terminated(path))
        {
            var statx = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)StatusCall;
            if (statx(CurrentFolder, name, followLinks ? 0 : LinkItself, TypeOnly, status) != 0)
                return null;
        }

        return *(ushort*)(status + ModeOffset) & TypeBits;
    }

    /// <summary>Gives a file a second name, in one step. False where the system or its file system can't.</summary>
    public static bool TryLink(string existing, string added)
    {
        if (LinkCall == 0)
            return false;
        fixed (byte* from = Terminated(existing), to = Terminated(added))
            return ((delegate* unmanaged<byte*, byte*, int>)LinkCall)(from, to) == 0;
    }

    private static nint Export(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : 0;

    private static byte[] Terminated(string path) => [.. Encoding.UTF8.GetBytes(path), 0];
}
