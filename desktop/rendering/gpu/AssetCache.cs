namespace Bonkyard.Desktop;

/// <summary>The graphics card's copies of assets. A copy goes when its asset is destroyed or has long been unused.</summary>
public abstract class AssetCache<TAsset, TCopy> where TAsset : Asset where TCopy : class, IDisposable
{
    /// <summary>Five seconds or more. Assets are small, so taking one again does not hold up a picture.</summary>
    public const int IdlePictures = 300;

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
    public virtual void Sweep()
    {
        _picture++;
        Drop(IdlePictures);
    }

    /// <summary>Keeps only what the last picture showed.</summary>
    public void DropUnseen() => Drop(1);

    protected abstract TCopy Create(TAsset asset);

    private void Drop(int mostIdlePictures)
    {
        foreach (var (asset, entry) in _entries)
        {
            // A destroyed asset that something still shows would otherwise be uploaded anew for every picture.
            if (_picture - entry.LastPicture <= (asset.IsDestroyed ? 1 : mostIdlePictures))
                continue;
            entry.Copy.Dispose();
            _entries.Remove(asset);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int LastPicture { get; set; }
    }
}
