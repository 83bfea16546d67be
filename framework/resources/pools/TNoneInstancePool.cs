namespace Tessaro;

public delegate void PreLoadCallBack(string shortPath, object[] args);

public delegate void GetAssetCallBack(string shortPath, EngineObject? asset, object[] args);

/// <summary>
/// Keeps one shared asset for each short path and counts its uses. Callbacks are answered in the pool's update, never inside
/// the request, and also when the asset could not be loaded.
/// </summary>
public abstract class TNoneInstancePool : TLogic
{
    private readonly OrderedDictionary<string, Entry> _entries = [];
    private readonly RequestQueue<PreLoadCallBack> _preLoadRequests;
    private readonly RequestQueue<GetAssetCallBack> _getRequests;
    private string? _answeredPath;

    protected TNoneInstancePool(string poolName)
    {
        assetRoot = new Node(poolName);
        assetRoot.SetActive(false);
        assetRoot.SetParent(T.PoolModule.poolGroupRoot);
        _preLoadRequests = new(IsAnswered, static (path, callBack, args) => callBack(path, args));
        _getRequests = new(IsAnswered, (path, callBack, args) => callBack(path, Loaded(path), args));
    }

    /// <summary>Inactive, so that nothing parked under it runs.</summary>
    protected Node assetRoot { get; }

    /// <summary>Loads an asset without taking a use, so the next collection unloads it again.</summary>
    public virtual void PreLoadAsset(string shortPath, PreLoadCallBack? callBack = null, params object[] args)
    {
        _preLoadRequests.Add(shortPath, callBack, args);
        Request(shortPath);
    }

    /// <summary>The asset once it is loaded, without taking a use; of a pool of copies, what they are made from.</summary>
    public EngineObject? LoadedAsset(string shortPath) => Loaded(shortPath);

    /// <summary>Takes one use of an asset that is loaded; it never starts a load.</summary>
    public virtual X? GetAsset<X>(string shortPath) where X : EngineObject
    {
        if (IsAnswered(shortPath))
            CountUse(shortPath, +1);
        return Loaded(shortPath) as X;
    }

    /// <summary>Takes one use of an asset, loading it when needed.</summary>
    public virtual void GetAsset(string shortPath, GetAssetCallBack? callBack = null, params object[] callBackArgs)
    {
        _getRequests.Add(shortPath, callBack, callBackArgs);
        Request(shortPath);
        CountUse(shortPath, +1);
    }

    /// <summary>Gives one use back.</summary>
    public virtual bool RetrieveAsset(string shortPath)
    {
        if (string.IsNullOrEmpty(shortPath))
            return false;
        if (CountUse(shortPath, -1))
            return true;
        Log.Warning($"资源Path={Logger.Outside(shortPath)},不属于{GetType()}管理,无法回收……");
        return false;
    }

    /// <inheritdoc cref="RetrieveAsset(string)"/>
    public virtual bool RetrieveAsset(EngineObject? asset)
    {
        if (!asset.IsAlive())
            return false;
        if (PathOf(asset) is { } shortPath)
            return CountUse(shortPath, -1);
        Log.Warning($"资源类型={asset.GetType()},name={Logger.Outside(asset.Name)},不属于{GetType()}管理,无法回收……");
        return false;
    }

    /// <summary>Forgets a path whatever its use count. Those who wait for it are answered at once, without the asset.</summary>
    public virtual void UnLoadAsset(string shortPath)
    {
        if (string.IsNullOrEmpty(shortPath))
            return;
        if (_entries.Remove(shortPath, out var entry) && entry.Asset.IsAlive())
            T.LoadModule.UnLoadBundle(shortPath);
        _preLoadRequests.Flush(shortPath);
        _getRequests.Flush(shortPath);
    }

    /// <inheritdoc cref="UnLoadAsset(string)"/>
    public virtual void UnLoadAsset(EngineObject? asset)
    {
        if (!asset.IsAlive())
            return;
        if (PathOf(asset) is { } shortPath)
            UnLoadAsset(shortPath);
        else
            Log.Error($"使用{GetType()},卸载资源name={Logger.Outside(asset.Name)},type={asset.GetType()} 失败!");
    }

    /// <summary>Unloads a path and its package at once, unless it is in use.</summary>
    public void DropUnused(string shortPath)
    {
        if (IsInUse(shortPath) || !_entries.Remove(shortPath, out var entry))
            return;
        if (entry.Asset.IsAlive())
            T.LoadModule.DropBundle(shortPath);
        _preLoadRequests.Flush(shortPath);
        _getRequests.Flush(shortPath);
    }

    /// <summary>Unloads every path that is not in use, or all.</summary>
    public virtual void GC(bool forceAll)
    {
        foreach (string shortPath in TTools.ToDynList(_entries.Keys))
        {
            if (forceAll || !IsInUse(shortPath))
                UnLoadAsset(shortPath);
        }
    }

    public virtual bool IsAssetExists(string shortPath) => Loaded(shortPath) != null;

    /// <summary>Whether the path's load has ended, with or without an asset, and it has not been unloaded since.</summary>
    public bool IsAnswered(string shortPath) => _entries.GetValueOrDefault(shortPath) is { IsLoading: false };

    public int GetAssetUseCount(string shortPath) => _entries.GetValueOrDefault(shortPath)?.Uses ?? 0;

    public override void DoUpdate()
    {
        _preLoadRequests.Serve();
        _getRequests.Serve();
        base.DoUpdate();
    }

    public override void DoDestroy()
    {
        GC(forceAll: true);
        assetRoot.DestroyNow();
        base.DoDestroy();
    }

    /// <summary>A load has ended; <see cref="AnsweredPath"/> tells for which path.</summary>
    protected virtual void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        if (_entries.GetValueOrDefault(shortPath) is not { IsLoading: true } entry)
        {
            T.LoadModule.UnLoadBundle(shortPath);
            return;
        }

        var asset = bundle.GetAsset<EngineObject>().IfAlive();
        if (asset is null)
        {
            Log.Error($"Path={Logger.Outside(shortPath)},加载到的资源为Null……");
            Log.CountMissing($"asset {shortPath}");
        }
        else if (PathOf(asset) != null)
        {
            Log.Error("资源重复加载?");
        }

        (entry.Asset, entry.IsLoading) = (asset, false);
    }

    /// <summary>Whether an ordinary collection must leave the path alone.</summary>
    protected virtual bool IsInUse(string shortPath) => GetAssetUseCount(shortPath) > 0;

    /// <summary>The path's asset, without taking a use.</summary>
    protected EngineObject? Loaded(string shortPath) => _entries.GetValueOrDefault(shortPath)?.Asset.IfAlive();

    /// <summary>Holds an asset that comes from no package.</summary>
    protected void Adopt(string shortPath, EngineObject asset) => _entries[shortPath] = new Entry { Asset = asset };

    /// <returns>False for a path that the pool does not know.</returns>
    protected bool CountUse(string shortPath, int change)
    {
        if (!_entries.TryGetValue(shortPath, out var entry))
            return false;
        entry.Uses = Math.Max(entry.Uses + change, 0);
        return true;
    }

    private void Request(string shortPath)
    {
        if (_entries.TryGetValue(shortPath, out var entry) && (entry.IsLoading || entry.Asset.IsAlive()))
            return;
        _entries[shortPath] = new Entry { IsLoading = true };
        T.LoadModule.LoadAsset(shortPath, bundle => Answer(shortPath, bundle));
    }

    /// <summary>
    /// The short path whose load is being answered: the one that was asked for, which the package of a path written in
    /// another form does not know.
    /// </summary>
    protected string AnsweredPath(TBundle bundle) => _answeredPath ?? bundle.configPath;

    private void Answer(string shortPath, TBundle bundle)
    {
        string? outer = _answeredPath;
        _answeredPath = shortPath;
        try
        {
            OnAssetLoadBack(bundle);
        }
        finally
        {
            _answeredPath = outer;
        }
    }

    private string? PathOf(EngineObject asset)
    {
        foreach (var (shortPath, entry) in _entries)
        {
            if (entry.Asset == asset)
                return shortPath;
        }

        return null;
    }

    private sealed class Entry
    {
        public EngineObject? Asset { get; set; }

        public bool IsLoading { get; set; }

        public int Uses { get; set; }
    }
}
