namespace Bonkyard.Platform;

public sealed partial class PackageLoader
{
    /// <summary>The bytes that the cache takes up.</summary>
    public long CacheSize => Cache.Size;

    internal PackageCache Cache { get; }

    /// <summary>Asks for one version of a package.</summary>
    /// <param name="address">A full path, which is read where it lies, or a server's address, which goes through the cache.</param>
    /// <param name="hash">From the manifest; for the manifest itself, <see cref="Hash128.OfVersion"/>.</param>
    /// <param name="timeout">Unscaled seconds for the download, or 0 for no limit.</param>
    /// <param name="size">The bytes that the manifest gives for the package, or 0 when they are not known.</param>
    /// <param name="logsFailure">False for a caller that asks again and again, and says itself when a failure is new.</param>
    public PackageRequest Request(string address, Hash128 hash, float timeout = 0, long size = 0, bool logsFailure = true) =>
        Start(new PackageRequest(_world, address, hash, timeout, size, logsFailure));

    /// <summary>Whether that version is at hand with no download: in the cache, or lying at that path.</summary>
    public bool IsCached(string address, Hash128 hash) =>
        !Climbs(address) && PackageFile.PeekHash(WebAccess.IsLocalPath(address) ? address : Cache.PathOf(address, hash)) is { } held
        && (held == hash || hash.IsVersionCode);

    public bool ClearCache() => Cache.Clear();

    /// <summary>Drops a package's other versions from the cache. They are kept until then, as an older set may still need them.</summary>
    public bool ClearOtherVersions(string address, Hash128 kept) => Cache.Remove(address, version => version != kept.ToString());

    /// <summary>Whether the address leads up out of a folder. The way to the content folder is the host's own business.</summary>
    internal bool Climbs(string address) =>
        Uri.UnescapeDataString(address.StartsWith(_contentFolder, StringComparison.Ordinal) ? address[_contentFolder.Length..] : address)
            .Split('/', '\\').Contains("..");

    internal Package Hold(PackageData data) => new(this, _shelf.Open(data));
}
