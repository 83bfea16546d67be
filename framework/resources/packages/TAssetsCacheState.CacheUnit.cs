namespace Tessaro;

public abstract partial class TAssetsCacheState
{
    /// <summary>One package on its way into the cache, over all its attempts.</summary>
    public sealed class CacheUnit(EProject project, string assetName, string bundleName, string url, Hash128 hash128) : IDisposable
    {
        private const float TimeoutWithFallback = 3;

        private PackageRequest? _webRequest;
        private Package? _bundle;

        public EProject project { get; } = project;

        public string assetName { get; } = assetName;

        public string bundleName { get; } = bundleName;

        public string url { get; } = url;

        public Hash128 hash128 { get; } = hash128;

        /// <summary>The attempts that were started.</summary>
        public int cacheCount { get; private set; }

        public bool isDone => _webRequest is { IsDone: true };

        public float progress => Maths.Clamp01(_webRequest?.Progress ?? 0);

        public void DoCahe()
        {
            if (_webRequest != null)
                return;
            cacheCount++;
            // A slow server is not waited for when there is a whole set to fall back on.
            bool canFallBack = PackageAddress.IsRemote(url) && validManifestVersionCode != null
                && T.GameConfig.assets_update_mode != EUpdateMode.Request;
            _webRequest = Packages.Request(url, hash128, canFallBack ? TimeoutWithFallback : 0);
        }

        public bool HasBundle()
        {
            if (_bundle is null && _webRequest is { IsDone: true } && (_bundle = _webRequest.Package) is null)
                Log.Error($"{GetType()}> 加载资源 url {Logger.Outside(url)} error {Logger.Outside(_webRequest.Error)}");
            return _bundle != null;
        }

        public X? GetAsset<X>() where X : EngineObject => _bundle?.LoadAsset<X>(assetName);

        /// <summary>Ends the attempt. What was loaded from the package stays usable.</summary>
        public void Dispose()
        {
            _bundle?.Unload(destroyObjects: false);
            _webRequest?.Dispose();
            (_bundle, _webRequest) = (null, null);
        }
    }
}
