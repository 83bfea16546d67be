namespace Bonkyard.Game;

/// <summary>One value of the save file: read when it is first wanted, and written through.</summary>
internal sealed class SavedValue<X>(GTag tag, Func<X> fallback) where X : notnull
{
    private readonly string _key = tag.ToString();
    private X _cache = default!;
    private bool _isCached;

    public SavedValue(GTag tag, X fallback) : this(tag, () => fallback)
    {
    }

    public X Value
    {
        get
        {
            if (!_isCached)
                (_cache, _isCached) = (Saves.Load(_key, fallback()), true);
            return _cache;
        }
    }

    public void Write(X value)
    {
        (_cache, _isCached) = (value, true);
        Saves.Save(_key, value);
    }

    /// <summary>Writes a value that differs from the cached one; before the first read, every value does.</summary>
    /// <returns>Whether it wrote.</returns>
    public bool Change(X value)
    {
        if (_isCached && EqualityComparer<X>.Default.Equals(_cache, value))
            return false;
        Write(value);
        return true;
    }
}
