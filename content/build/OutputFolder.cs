/*
 * Keeps a folder of built packages and files in step with a build, touching only what differs.
 * Claim holds the folder for one build at a time; the put methods compare first and send changes
 * through Write, which also notes each path for Written. RemoveAllBut then deletes what the build
 * no longer names. Ask IsOurs before Claim, because Claim leaves a lock file that makes it true.
 */
using System.Collections.Concurrent;

namespace Bonkyard.Content;

/// <summary>Where the built content goes. Only what differs is written, and a running game never sees half a file.</summary>
internal sealed class OutputFolder(string root)
{
    private const string RecordName = ".build", LockName = ".lock";

    private readonly ConcurrentBag<string> _written = [];

    public string RecordPath => Path.Combine(root, RecordName);

    public IEnumerable<string> Written => _written.Where(path => path != RecordName);

    /// <summary>Whether the folder is new or the builder's own, so that nothing of value is lost by tidying it.</summary>
    public bool IsOurs =>
        !Directory.Exists(root) || File.Exists(Path.Combine(root, LockName)) || !Directory.EnumerateFileSystemEntries(root).Any();

    /// <summary>Waits until no other build works here.</summary>
    public IDisposable Claim()
    {
        Directory.CreateDirectory(root);
        string path = Path.Combine(root, LockName);
        for (var giveUp = DateTime.UtcNow.AddMinutes(10); ; Thread.Sleep(100))
        {
            try
            {
                // The open handle is the lock itself, so disposing it lets the next build in.
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path) && DateTime.UtcNow < giveUp)
            {
                // Runs the loop's sleep and tries again; after ten minutes the filter stops
                // matching and the IOException reaches the caller.
                continue;
            }
        }
    }

    public bool Holds(string path, Hash128 hash) => PackageFile.PeekHash(Path.Combine(root, path)) == hash;

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));

    public long SizeOf(string path) => new FileInfo(Path.Combine(root, path)).Length;

    public Hash128 PutPackage(string path, byte[] body)
    {
        // Taken over the body before wrapping, and returned even when nothing is written, so the
        // caller can record it either way.
        var hash = Hash128.Of(body);
        if (!Holds(path, hash))
            Write(path, PackageFile.Wrap(body));
        return hash;
    }

    public void PutFile(string path, byte[] content)
    {
        if (!File.Exists(Path.Combine(root, path)) || !Read(path).AsSpan().SequenceEqual(content))
            Write(path, content);
    }

    public void PutRecord(BuildRecord record) => PutPackage(RecordName, record.ToBytes());

    public string[] RemoveAllBut(IEnumerable<string> paths)
    {
        // Paths must be relative, with forward slashes and exact case, or Except misses them and
        // their files are deleted.
        string[] stale = [.. new SourceFolder(root).List("*").Except([.. paths, RecordName, LockName])];
        foreach (string path in stale)
            File.Delete(Path.Combine(root, path));
        return stale;
    }

    private void Write(string path, byte[] content)
    {
        string file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // A sibling name keeps the move within one directory, so the old file stays whole until
        // the new one is complete.
        File.WriteAllBytes(file + ".new", content);
        File.Move(file + ".new", file, overwrite: true);
        _written.Add(path);
    }
}
