namespace Tessaro;

/// <summary>Owns every package. Game code goes through the pools, which load and release their assets here.</summary>
public class TLoadModule : TModule
{
    private readonly OrderedDictionary<(EProject Project, string Name), TBundle> _bundles = [];
    private readonly List<TBundle> _loadingBundleList = [];
    private float _progress = 1;

    public event Action? onEnterLoading;

    public event Action<float>? onLoadingProgress;

    public event Action? onExitLoading;

    /// <summary>A package that is awaited waits for its server.</summary>
    public bool isWaitingForServer => _loadingBundleList.Exists(static bundle => bundle.isWaitingForServer);

    /// <summary>Takes one reference on a package and loads its main asset. The callback is answered in a later frame.</summary>
    public TBundle? LoadAsset(string configPath, Action<TBundle>? loadedAssetCallBack)
    {
        if (loadedAssetCallBack is null)
            return null;
        var bundle = LoadBundle(configPath);
        bundle.AsyncLoadAsset(loadedAssetCallBack);
        if (bundle.GetAsset() is null)
            Await(bundle);
        return bundle;
    }

    /// <summary>Takes one reference on a package. Only a package that is new calls back.</summary>
    public TBundle LoadBundle(string configPath, Action<TBundle>? loadedBundleCallBack = null)
    {
        var (project, bundleName) = Parse(configPath);
        return CreateBundle(project, TTools.GetAssetPathPrefix(project), bundleName, loadedBundleCallBack);
    }

    /// <summary>Gives one reference back. The package stays until the next <see cref="GC"/>.</summary>
    public void UnLoadBundle(string configPath) => _bundles.GetValueOrDefault(Parse(configPath))?.RemoveDepend();

    /// <summary>Gives one reference back, and destroys the package at once if nothing else refers to it.</summary>
    public void DropBundle(string configPath)
    {
        var key = Parse(configPath);
        if (_bundles.GetValueOrDefault(key) is not { } bundle)
            return;
        bundle.RemoveDepend();
        if (bundle is not { refCount: 0, progress: 1 })
            return;
        _bundles.Remove(key);
        RemoveFromDirveList(bundle, destroy: true);
    }

    public TBundle CreateBundle(EProject project, string folderName, string bundleName, Action<TBundle>? loadBundlCallBack = null)
    {
        if (_bundles.TryGetValue((project, bundleName), out var bundle))
        {
            bundle.Depend();
            return bundle;
        }

        if (T.Pool<TMainfestPool>().project2ManifestDict.TryGetValue(project, out var manifest))
        {
            var dependencies = manifest?.DependenciesOf(bundleName) ?? [];
            var dependList = dependencies.Select(name => CreateBundle(project, folderName, name)).ToList();
            bundle = new TAssetBundle(manifest, dependList, folderName, bundleName, loadBundlCallBack);
        }
        else
        {
            // Nothing else can be asked for before the manifest is known.
            bundle = new TManifestBundle(folderName, bundleName, loadBundlCallBack);
        }

        _bundles.Add((project, bundleName), bundle);
        AddToDirveList(bundle);
        Await(bundle);
        return bundle;
    }

    /// <summary>Destroys every complete package that nothing refers to.</summary>
    public void GC()
    {
        foreach (var (key, bundle) in _bundles.Where(entry => entry.Value is { refCount: 0, progress: 1 }).ToArray())
        {
            _bundles.Remove(key);
            RemoveFromDirveList(bundle, destroy: true);
        }
    }

    public override void DoUpdate()
    {
        if (_loadingBundleList.Count > 0 && _progress == 1)
        {
            _progress = 0;
            onEnterLoading?.Invoke();
        }

        base.DoUpdate();
        if (_loadingBundleList.Count == 0)
            return;
        _progress = TBundle.MeasureIncomplete(_loadingBundleList);
        onLoadingProgress?.Invoke(_progress);
        if (_progress == 1)
            onExitLoading?.Invoke();
    }

    public override void DoDestroy()
    {
        _bundles.Clear();
        _loadingBundleList.Clear();
        base.DoDestroy();
    }

    private static (EProject Project, string Name) Parse(string shortPath) =>
        (TTools.GetProjectTypeByShortPath(shortPath), TTools.GetBundleNameByShortPath(shortPath));

    /// <summary>Counts a package into this module's progress, and into that of the batch that is being started.</summary>
    private void Await(TBundle bundle)
    {
        if (!_loadingBundleList.Contains(bundle))
            _loadingBundleList.Add(bundle);
        T.Module<TSceneLoadModule>()?.currentLoader?.AddBundle(bundle);
    }
}
