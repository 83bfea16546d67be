namespace Bonkyard.Platform;

/// <summary>
/// A package on its way, to poll. From the disk or the cache it arrives at the start of the next frame, whatever that takes;
/// a download needs one frame more than its web request. Disposing the request abandons it.
/// </summary>
public sealed class PackageRequest : IPolled, IDisposable
{
    private const int LargestDownload = 64 << 20;

    // A manifest, whose size no one gives, lists some hundred packages in some ten kilobytes. The bound sets its deadline.
    private const int LargestManifest = 1 << 20;

    // What a package may have beyond the size that its manifest gives, before its download is refused.
    private const int SizeMargin = 4 << 10;

    private readonly World _world;
    private readonly Hash128 _hash;
    private readonly float _timeout;
    private readonly long _size;
    private readonly bool _logsFailure;
    private Lazy<Outcome>? _unpacking;
    private WebRequest? _download;
    private PackageData? _data;
    private Package? _package;
    private bool _triesCache;

    internal PackageRequest(World world, string address, Hash128 hash, float timeout, long size, bool logsFailure)
    {
        (_world, Address, _hash, _timeout, _size, _logsFailure) = (world, address, hash, timeout, size, logsFailure);
        if (Loader.Climbs(address))
            _unpacking = new Lazy<Outcome>(new Outcome(null, "its address climbs out of its folder"));
        else if (WebAccess.IsLocalPath(address))
            InBackground(() => Unpack(RegularFile.ReadAll(address, PackageFile.LargestBody)));
        else if (_triesCache = File.Exists(Loader.Cache.PathOf(address, hash)))
            InBackground(() => Unpack(RegularFile.ReadAll(Loader.Cache.PathOf(address, hash), PackageFile.LargestBody), isCached: true));
        else
            Download();
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : _download?.Progress ?? 0;

    /// <summary>Whether a download waits for its server: see <see cref="WebRequest.IsWaiting"/>.</summary>
    public bool IsWaiting(double seconds) => _download?.IsWaiting(seconds) == true;

    /// <summary>Null unless the request has failed, which is also logged.</summary>
    public string? Error { get; private set; }

    /// <summary>Null until the request has succeeded. Whoever takes the package must unload it.</summary>
    public Package? Package => _package ??= _data is null ? null : Loader.Hold(_data);

    private PackageLoader Loader => _world.Packages;

    public void Dispose()
    {
        _download?.Dispose();
        (_data, _unpacking) = (null, null);
        if (!IsDone)
            (IsDone, Error) = (true, "The request was abandoned");
    }

    void IPolled.Advance()
    {
        if (_unpacking != null)
            Finish(_unpacking.Value);
        else if (_download is { IsDone: true, Error: { } error })
            Finish(new Outcome(null, error));
        else if (_download is { IsDone: true, Bytes: var file })
            InBackground(() => UnpackAndCache(file));
    }

    // A size that a manifest gives bounds the answer, so that a server that never stops can't fill the memory, and a server that
    // trickles can't hold a try for long.
    private void Download() => _download = _world.Web.Get(Address, _timeout, LargestAnswer, _size);

    // Only a manifest is asked for by a version in place of its hash.
    private int LargestAnswer =>
        _size > 0 ? (int)Math.Min(_size + _size / 16 + SizeMargin, LargestDownload) : _hash.IsVersionCode ? LargestManifest : LargestDownload;

    // Another thread gets a head start. When the frame needs the result it waits for that thread, or does the work itself.
    private void InBackground(Func<Outcome> work)
    {
        _unpacking = new Lazy<Outcome>(() =>
        {
            try
            {
                return work();
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                return new Outcome(null, fault.Message, IsDamaged: fault is InvalidDataException);
            }
        });
        Task.Factory.StartNew(static unpacking => ((Lazy<Outcome>)unpacking!).Value, _unpacking);
    }

    private Outcome Unpack(byte[] file, bool isCached = false)
    {
        var data = PackageData.Parse(file, Loader.Types) with { CachedAs = isCached ? (Address, _hash) : null };
        bool isWanted = data.Hash == _hash || (_hash.IsVersionCode && data.Name == PackageNames.Manifest);
        return isWanted ? new Outcome(data, null) : new Outcome(null, $"its hash is {data.Hash}, not {_hash}");
    }

    // A package that can't be cached fails: its set would be recorded as complete, and be missing in the next run.
    private Outcome UnpackAndCache(byte[] file)
    {
        var outcome = Unpack(file, isCached: true);
        if (outcome.Data != null)
            Loader.Cache.Put(Address, _hash, file);
        return outcome;
    }

    private void Finish(Outcome outcome)
    {
        _unpacking = null;
        if (outcome.Error != null && _triesCache)
        {
            _triesCache = false;
            _world.Log.Warning($"The cached copy of {Logger.Outside(Address)} is dropped: {Logger.Outside(outcome.Error)}");
            Loader.Cache.Remove(Address, version => version == _hash.ToString());
            Download();
            return;
        }

        (_data, Error, IsDone, _download) = (outcome.Data, outcome.Error, true, null);
        if (Error != null && _logsFailure)
            _world.Log.Warning($"Can't get the package {Logger.Outside(Address)}: {Logger.Outside(Error)}");
        if (outcome.IsDamaged)
            Loader.ReportDamaged(Address);
    }

    private sealed record Outcome(PackageData? Data, string? Error, bool IsDamaged = false);
}
