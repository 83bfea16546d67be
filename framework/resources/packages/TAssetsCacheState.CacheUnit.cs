namespace Tessaro;

public abstract partial class TAssetsCacheState
{
    /// <summary>One package on its way into the cache, over all its attempts.</summary>
    public sealed class CacheUnit(EProject project, string assetName, string bundleName, string url, Hash128 hash128) : IDisposable
    {
        private const float TimeoutWithFallback = 3;

        private PackageRequest? _webRequest;
        private Package? _bundle;
        private string? _lastError;

        public EProject project { get; } = project;

        public string assetName { get; } = assetName;

        public string bundleName { get; } = bundleName;

        public string url { get; } = url;

        public Hash128 hash128 { get; } = hash128;

        /// <summary>The attempts that were started.</summary>
        public int cacheCount { get; private set; }

        /// <summary>The attempts that failed.</summary>
        public int failures { get; private set; }

        /// <summary>Unscaled seconds before which the next attempt does not start.</summary>
        public double retryAt { get; set; }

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
            _webRequest = Packages.Request(url, hash128, canFallBack ? TimeoutWithFallback : 0, logsFailure: failures == 0);
        }

        public bool HasBundle()
        {
            if (_bundle is null && _webRequest is { IsDone: true })
                _bundle = _webRequest.Package;
            return _bundle != null;
        }

        /// <summary>Counts the failure of the attempt that has ended.</summary>
        /// <returns>Its reason when it is new, null when the attempt before failed the same way.</returns>
        public string? Fail()
        {
            failures++;
            string error = _webRequest?.Error ?? "";
            (string? last, _lastError) = (_lastError, error);
            return error == last ? null : error;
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
