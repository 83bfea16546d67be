namespace Bonkyard.Tests;

internal static class Garbage
{
    /// <summary>The bytes that two seconds of frames allocate, once two seconds have warmed everything up.</summary>
    public static long OfFrames(HeadlessHost host)
    {
        host.RunSeconds(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunSeconds(2);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
