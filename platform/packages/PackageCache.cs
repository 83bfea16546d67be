/*
 * Keeps package files on disk under the data folder, one folder per hashed address and one file
 * per version in it. Put, Size and the two deletions share one lock, so a count or a deletion
 * never meets a half-done Put of this instance. PathOf takes no lock and checks nothing: its
 * callers test or open the path themselves.
 */
using System.Text;

namespace Bonkyard.Platform;

/// <summary>
/// Downloaded packages, by address and version. Both are hashed into the file's name, so that nothing that a server says can
/// steer where it is written.
/// </summary>
internal sealed class PackageCache(string dataFolder, Disk disk, Logger log)
{
    private readonly DirectoryInfo _root = new(Path.Combine(dataFolder, "cache"));
    private readonly Lock _writing = new();

    public long Size
    {
        get
        {
            lock (_writing)
                return Files(_root).Sum(file => file.Length);
        }
    }

    public string PathOf(string address, Hash128 version) => Path.Combine(FolderOf(address), version.ToString());

    /// <summary>For any thread.</summary>
    public void Put(string address, Hash128 version, byte[] file)
    {
        // A write fault is not caught here, unlike in the deletions; PackageRequest turns it into
        // a failed request.
        lock (_writing)
        {
            Directory.CreateDirectory(FolderOf(address));
            disk.WriteWhole(PathOf(address, version), file);
        }
    }

    public bool Remove(string address, Func<string, bool> versions) => Delete(() =>
    {
        foreach (var file in Files(new DirectoryInfo(FolderOf(address))).Where(file => versions(file.Name)))
            file.Delete();
    });

    public bool Clear() => Delete(() =>
    {
        if (Directory.Exists(_root.FullName))
            _root.Delete(recursive: true);
    });

    /// <summary>
    /// Asks the disk anew, as a DirectoryInfo remembers its first answer about existence. A missing
    /// folder counts as empty, so Size gives 0 and Remove succeeds.
    /// </summary>
    private static FileInfo[] Files(DirectoryInfo folder) =>
        Directory.Exists(folder.FullName) ? folder.GetFiles("*", SearchOption.AllDirectories) : [];

    private string FolderOf(string address) => Path.Combine(_root.FullName, Hash128.Of(Encoding.UTF8.GetBytes(address)).ToString());

    private bool Delete(Action delete)
    {
        try
        {
            lock (_writing)
                delete();
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            log.Error($"Can't delete from the package cache: {fault.Message}");
            return false;
        }
    }
}
