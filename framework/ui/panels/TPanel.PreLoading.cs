namespace Tessaro;

public partial class TPanel
{
    private const uint SpareComponents = 10;

    private readonly List<string> _inPreloadingAssetPathList = [];
    private readonly List<Action<TPanel>> _preloadCallBackList = [];

    // What the running pre-load holds no use of, so that a collection can take it away again before the rest has arrived.
    private readonly List<Need> _needs = [];

    private uint _retry;

    /// <summary>Loads what an opening with these arguments needs. The callback comes later, never inside this call.</summary>
    public void PreLoad(Action<TPanel>? callback = null, params object?[] args)
    {
        if (callback != null)
            _preloadCallBackList.Add(callback);
        foreach (string path in PreLoadUIAtlas([]).Where(TrySetOff))
            T.Pool<TAtlasPool>().GetAsset(path, OnPreloadAtlasCallBack);
        if (gameobject is null && templateName.Length > 0 && placedTemplate is null)
            Request(new Need(T.Pool<TPanelPool>(), templatePath));
        foreach (string path in PreLoadComponents(args))
            Request(new Need(T.Pool<TComponentPool>(), path, SpareComponents));
        foreach (string path in PreLoadTextures(args))
            Request(new Need(T.Pool<TTexturePool>(), path));
        foreach (string path in PreLoadUIEffects(args))
            Request(new Need(T.Pool<TUIEffectPool>(), path));
        if (_inPreloadingAssetPathList.Count == 0)
            T.CallBackModule.AddCallBack(0, _ => PreLoadComplete());
    }

    /// <summary>The short paths of the atlases that the panel needs. Each opening takes a use of them.</summary>
    protected virtual IEnumerable<string> PreLoadUIAtlas(object?[] args) => [];

    protected virtual IEnumerable<string> PreLoadTextures(object?[] args) => [];

    protected virtual IEnumerable<string> PreLoadUIEffects(object?[] args) => [];

    /// <summary>The short paths of every <see cref="TPoolUIComponent"/> that the panel creates.</summary>
    protected virtual IEnumerable<string> PreLoadComponents(object?[] args) => [];

    /// <summary>For the hooks above: the short paths of assets of one kind.</summary>
    protected static IEnumerable<string> ShortPaths(EUIAsset kind, params string[] assetNames) =>
        assetNames.Select(name => T.UIModule.GetUIAssetShortPath(name, kind));

    /// <returns>False for a path that is on its way already.</returns>
    private bool TrySetOff(string path)
    {
        if (_inPreloadingAssetPathList.Contains(path))
            return false;
        _inPreloadingAssetPathList.Add(path);
        return true;
    }

    private void Request(Need need)
    {
        if (!TrySetOff(need.Path))
            return;
        _needs.Add(need);
        if (need.Pool is TMultInstancePool copies)
            copies.PreInstances(need.Path, need.Copies, (path, _) => OnPreloadingCallBack(path));
        else
            need.Pool.PreLoadAsset(need.Path, (path, _) => OnPreloadingCallBack(path));
    }

    private void OnPreloadAtlasCallBack(string path, EngineObject? atlas, object[] args) => OnPreloadingCallBack(path);

    private void OnPreloadingCallBack(string path)
    {
        _inPreloadingAssetPathList.Remove(path);
        PreLoadComplete();
    }

    private void PreLoadComplete()
    {
        if (isDestroyed || _inPreloadingAssetPathList.Count > 0)
            return;
        _needs.FindAll(need => !need.Pool.IsAnswered(need.Path)).ForEach(Request);
        if (_inPreloadingAssetPathList.Count > 0)
            return;
        // Sending a first panel's pictures to the graphics card in its first frame would hold that frame up.
        if (!World.Current.Card.ArePicturesOnCardOrSend(_needs.Select(need => need.Pool.LoadedAsset(need.Path))))
        {
            CompleteNextFrame();
            return;
        }

        if (gameobject is null)
            TakeTemplate();
        // And what it showed of its own as it started, so that its build, the sending and its first frame fall apart.
        if (gameobject != null && !World.Current.Card.IsAllOnCardOrSend(gameobject))
        {
            CompleteNextFrame();
            return;
        }

        // Only now: until the panel opens, a collection of the pools may take what it loaded, to be asked for again.
        _needs.Clear();
        Action<TPanel>[] callbacks = [.. _preloadCallBackList];
        _preloadCallBackList.Clear();
        foreach (var callback in callbacks)
            World.Current.Guard(this, callback);
    }

    // One try a frame, however often the panel was pre-loaded meanwhile.
    private void CompleteNextFrame()
    {
        if (_retry != 0)
            return;
        _retry = T.CallBackModule.AddCallBack(0, _ =>
        {
            _retry = 0;
            PreLoadComplete();
        });
    }

    private readonly record struct Need(TNoneInstancePool Pool, string Path, uint Copies = 1);
}
