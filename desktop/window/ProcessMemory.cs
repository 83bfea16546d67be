using System.Runtime.InteropServices;

namespace Bonkyard.Desktop;

/// <summary>Hands back to the system what the managed heap and the graphics driver have finished with.</summary>
public static unsafe class ProcessMemory
{
    private const int MapThresholdOption = -3, MostHeapsOption = -8, LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Left alone, the GNU allocator keeps a heap for each thread and moves ever larger blocks into them, where each freed texture
    /// leaves a hole that stays resident.
    /// </summary>
    /// <remarks>First thing in a program: a thread that has allocated before this keeps a heap of its own.</remarks>
    public static void AvoidHoles()
    {
        if (Allocator("mallopt") is not { } address)
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlockBytes);
        setOption(MostHeapsOption, 1);
    }

    /// <summary>Takes some hundredths of a second.</summary>
    internal static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// Hands back the pages of freed native blocks, also those between blocks still in use, which the allocator would keep.
    /// </summary>
    internal static void GiveBackNative()
    {
        if (Allocator("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    // Other systems' allocators have no such functions, and need none.
    private static nint? Allocator(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
