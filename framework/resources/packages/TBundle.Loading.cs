namespace Tessaro;

public abstract partial class TBundle
{
    private const int MostAttempts = 3;

    // Once in a run, so that a set that fails whatever is done can't restart the game again and again.
    private static readonly PerRun<bool> _restarts = new();

    private PackageRequest? _webRequest;
    private Package? _assetbundle;
    private AssetRequest? _assetRequest;
    private SceneLoad? _sceneLoad;
    private bool _inValidBundle;
    private int _faiCount;

    // Results are looked at in every second frame only.
    private static bool IsPollingFrame => Time.FrameCount % 2 == 0;

    private float? AssetRequestProgress => _sceneLoad is { } load ? (load.IsDone ? 1 : 0) : _assetRequest?.Progress;

    private void UpdateDownload()
    {
        if (_webRequest is null && !HasBundleAnswer && loadAble)
            LoadBundle();
        if (!IsPollingFrame || _webRequest is not { IsDone: true } request)
            return;

        _assetbundle = request.Package;
        request.Dispose();
        _webRequest = null;
        bool restarts = false;
        if (_assetbundle is null)
        {
            Log.Error($"bundle laod fail,path={Logger.Outside(configPath)},error={Logger.Outside(request.Error)}");
            // Nobody is told of a failure that the restart mends.
            if (++_faiCount >= MostAttempts)
                _inValidBundle = !(restarts = FallsBackToShippedSet());
        }

        if (!restarts)
            LoadBundle();
    }

    // Shipped packages of other versions can't be mixed with the server's, but the whole shipped set can stand in for them.
    private bool FallsBackToShippedSet()
    {
        if (_restarts.Value || !isFromServerSet || TLaunchManager.instance is not { } launcher)
            return false;
        _restarts.Value = true;
        TAssetsCacheState.ForgetServerSet($"{configPath} can't be had");
        launcher.ReStart(saveArchive: false);
        return true;
    }

    private void UpdateAssetLoad()
    {
        if (_assetRequest is null && _sceneLoad is null)
        {
            if (_requestAsset && !HasAssetAnswer && !_bundleCallBacks.isWaiting && _assetbundle != null)
                StartAssetLoad(_assetbundle);
        }
        else if (IsPollingFrame && _assetRequest is { IsDone: true })
        {
            Keep(_assetRequest.Asset);
        }
        else if (IsPollingFrame && _sceneLoad is { IsDone: true })
        {
            Keep(Scenes.Active.Name == MainAssetName ? Scenes.Active : null);
        }
    }

    private void StartAssetLoad(Package package)
    {
        if (!bundleName.EndsWith(TDefine.scene_extension, StringComparison.Ordinal))
            _assetRequest = package.LoadAssetAsync(MainAssetName);
        else if (package.LoadAsset<SceneAsset>(MainAssetName) is { } scene)
            _sceneLoad = Scenes.LoadAsync(scene);
        else
            Keep(null);
    }

    private void Keep(object? asset) => (_asset, _inValidBundle, _assetRequest, _sceneLoad) = (asset, asset is null, null, null);
}
