namespace Tessaro;

public abstract partial class TBundle
{
    private const int MostAttempts = 3;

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
        if (_assetbundle is null)
        {
            Log.Error($"bundle laod fail,path={Logger.Outside(configPath)},error={Logger.Outside(request.Error)}");
            _inValidBundle = ++_faiCount >= MostAttempts;
        }

        request.Dispose();
        _webRequest = null;
        LoadBundle();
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
