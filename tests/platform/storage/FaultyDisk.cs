/*
 * Passes file work on to the real disk, but lets a test refuse reads, hold back flushes, watch
 * each step or make one step throw. The overridden steps of a write call FailAt before the real
 * work, so a step that fails has not happened, except that DiskFull strikes with half the content
 * written. A fault stays in force until the test sets another.
 */
namespace Bonkyard.Tests;

public enum DiskFault
{
    None,
    Create,
    Write,
    DiskFull,
    Flush,
    Link,
    Backup,
    Rename,
}

/// <summary>The real disk, with one step that fails.</summary>
internal sealed class FaultyDisk : Disk
{
    public DiskFault Fault { get; set; }

    public int Writes { get; private set; }

    /// <summary>As for a file of another user.</summary>
    public bool MayNotRead { get; set; }

    /// <summary>Before each step, on the thread that writes.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>A flush takes until this is set.</summary>
    public ManualResetEventSlim MayFlush { get; } = new(true);

    public override byte[] Read(string path, int limit) =>
        MayNotRead ? throw new UnauthorizedAccessException($"injected: no right to read {path}") : base.Read(path, limit);

    public override void Rename(string from, string to)
    {
        // The target tells the two renames apart: a name ending in .bak renews a backup, and any
        // other counts as Rename.
        FailAt(to.EndsWith(".bak", StringComparison.Ordinal) ? DiskFault.Backup : DiskFault.Rename);
        base.Rename(from, to);
    }

    protected override void Link(string existing, string added)
    {
        FailAt(DiskFault.Link);
        base.Link(existing, added);
    }

    protected override FileStream Create(string path)
    {
        // Counted before the fault, so a failed creation counts too.
        Writes++;
        FailAt(DiskFault.Create);
        return base.Create(path);
    }

    protected override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        FailAt(DiskFault.Write);
        base.Write(file, content[..(content.Length / 2)]);
        FailAt(DiskFault.DiskFull);
        base.Write(file, content[(content.Length / 2)..]);
    }

    protected override void Flush(FileStream file)
    {
        Assert.True(MayFlush.Wait(TimeSpan.FromMinutes(1)), "The game waited for a flush.");
        FailAt(DiskFault.Flush);
        base.Flush(file);
    }

    private void FailAt(DiskFault step)
    {
        BeforeStep?.Invoke();
        if (Fault == step)
            throw new IOException($"injected {step}");
    }
}
