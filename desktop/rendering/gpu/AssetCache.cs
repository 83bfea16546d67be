namespace Bonkyard.Desktop;

/// <summary>The graphics card's copies of assets. A copy goes when its asset is destroyed or has long been unused.</summary>
public abstract class AssetCache<TAsset, TCopy> where TAsset : Asset where TCopy : class, IDisposable
{
    /// <summary>About a minute of pictures.</summary>
    public const int IdlePictures = 3600;

    private readonly Dictionary<TAsset, Entry> _entries = [];
    private int _picture;

    public int Count => _entries.Count;

    protected TCopy this[TAsset asset]
    {
        get
        {
            if (!_entries.TryGetValue(asset, out var entry))
                _entries[asset] = entry = new Entry(Create(asset));
            entry.LastPicture = _picture;
            return entry.Copy;
        }
    }

    /// <summary>Called after each picture.</summary>
    public void Sweep()
    {
        _picture++;
        foreach (var (asset, entry) in _entries)
        {
            if (!Outlived(asset, _picture - entry.LastPicture))
                continue;
            entry.Copy.Dispose();
            _entries.Remove(asset);
        }
    }

    protected abstract TCopy Create(TAsset asset);

    // A destroyed asset that something still shows would otherwise be uploaded anew for every picture.
    private static bool Outlived(TAsset asset, int idlePictures) => idlePictures > (asset.IsDestroyed ? 1 : IdlePictures);

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int LastPicture { get; set; }
    }
}
