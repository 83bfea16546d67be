namespace Tessaro;

/// <summary>One package: it downloads itself, loads its main asset when asked to, and counts who refers to it.</summary>
public abstract partial class TBundle : TLogic
{
    private readonly FrameCallBacks _bundleCallBacks = new();
    private readonly FrameCallBacks _assetCallBacks = new();
    private readonly string _fullUrlPath;
    private readonly string _shippedPath;
    private object? _asset;
    private bool _requestAsset;

    protected TBundle(string folderName, string bundleName, Hash128 hash128, Action<TBundle>? callBack)
    {
        (this.folderName, this.bundleName, this.hash128) = (folderName, bundleName, hash128);
        configPath = $"{folderName}/{bundleName}";
        var config = T.GameConfig;
        string root = TAssetsCacheState.preFullAssetsIsRemote ? config.server_asset_root_path : config.pack_asset_root_path;
        _fullUrlPath = PackageAddress.Of(root, configPath);
        _shippedPath = PackageAddress.Of(config.pack_asset_root_path, configPath);
        if (callBack != null)
            LoadBundle(callBack);
    }

    public string folderName { get; }

    public string bundleName { get; }

    /// <summary>The short path.</summary>
    public string configPath { get; }

    public Hash128 hash128 { get; }

    public int refCount { get; private set; } = 1;

    public abstract string MainAssetName { get; }

    /// <summary>Whether the download may start.</summary>
    public virtual bool loadAble => true;

    /// <summary>A download has failed and is tried again, or hears nothing from its server.</summary>
    public bool isWaitingForServer => _webRequest is { } request && (_faiCount > 0 || request.IsWaiting(TDefine.StallShown));

    /// <summary>The bytes that the manifest gives for the package, which bound its download; 0 when not known.</summary>
    protected virtual long packageSize => 0;

    public float bundleProgress => HasBundleAnswer ? _bundleCallBacks.progress : InFlight(_webRequest?.Progress);

    public float assetProgress => HasAssetAnswer ? _assetCallBacks.progress : InFlight(AssetRequestProgress);

    /// <summary>Exactly 1 when the package is complete: loaded or failed for good, and everybody told.</summary>
    public float progress => _requestAsset ? (bundleProgress + assetProgress) / 2 : bundleProgress;

    private bool isFromServerSet => _fullUrlPath != _shippedPath && TAssetsCacheState.preFullAssetsIsRemote;

    private bool HasBundleAnswer => _assetbundle != null || _inValidBundle;

    private bool HasAssetAnswer => _asset != null || _inValidBundle;

    public virtual void Depend() => refCount++;

    public virtual void RemoveDepend() => refCount = Math.Max(refCount - 1, 0);

    /// <summary>Starts the download when needed. The callback is answered in a later frame, also when the package fails.</summary>
    public void LoadBundle(Action<TBundle>? callBack = null)
    {
        if (!HasBundleAnswer)
            _webRequest ??= Packages.Request(AddressToTry(), hash128, size: packageSize);
        _bundleCallBacks.Add(callBack);
    }

    /// <summary>
    /// The server's copy when the cache holds it; else the same version where it ships with the game, which needs no server;
    /// else a download. A cached copy that can't be read is set aside by its request, so the next attempt looks further.
    /// </summary>
    private string AddressToTry()
    {
        if (_fullUrlPath == _shippedPath || Packages.IsCached(_fullUrlPath, hash128) || !Packages.IsCached(_shippedPath, hash128))
            return _fullUrlPath;
        OnShippedStandsIn();
        return _shippedPath;
    }

    /// <summary>The copy that ships with the game is read in place of the server's.</summary>
    protected virtual void OnShippedStandsIn() => T.Trace($"{Logger.Outside(configPath)} is read where it ships with the game");

    /// <summary>Asks for the main asset. The callback is answered in a later frame, also when there is none.</summary>
    public void AsyncLoadAsset(Action<TBundle>? callBack)
    {
        _requestAsset |= callBack != null;
        _assetCallBacks.Add(callBack);
    }

    /// <summary>The main asset, or for a scene's package the <see cref="Scene"/>.</summary>
    public object? GetAsset() => _asset;

    public X? GetAsset<X>() where X : class => _asset as X;

    /// <summary>Loads the main asset at once, if the package is there.</summary>
    public X? SyncLoadAsset<X>() where X : EngineObject
    {
        if (_asset is null && _assetbundle != null)
            Keep(_assetbundle.LoadAsset(MainAssetName));
        return GetAsset<X>();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        UpdateDownload();
        UpdateAssetLoad();
        if (_bundleCallBacks.isWaiting)
        {
            if (HasBundleAnswer)
                _bundleCallBacks.Answer(this);
        }
        else if (HasAssetAnswer)
        {
            _assetCallBacks.Answer(this);
        }
    }

    /// <summary>Destroys the asset and unloads the package. Refused until the package is complete.</summary>
    public override void DoDestroy()
    {
        if (progress != 1)
        {
            Log.Error("加载中的Bundle不允许中途释放……");
            return;
        }

        if (_asset is Scene { IsLoaded: true } scene)
            scene.DestroyRoots();
        // A template lies in its pool's part of the scene, where it would count as still in use.
        GetAsset<Node>()?.DestroyNow();
        _assetbundle?.Unload(destroyObjects: true);
        base.DoDestroy();
    }

    /// <summary>Drops the complete packages from a list, and gives the mean progress of the others; 1 when none is left.</summary>
    internal static float MeasureIncomplete(List<TBundle> bundles)
    {
        bundles.RemoveAll(static bundle => bundle.progress == 1);
        float sum = 0;
        foreach (var bundle in bundles)
            sum += bundle.progress;
        return bundles.Count == 0 ? 1 : sum / bundles.Count;
    }

    private static float InFlight(float? progress) => Math.Clamp(progress ?? 0, 0, TDefine.AlmostDone);
}
