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

        /// <summary>A failure that repeats the one before is not logged again, nor the start of the try after it.</summary>
        public bool thinsRepeats { get; init; }

        /// <summary>The last try failed as the one before did, and the unit is one that thins its repeats.</summary>
        public bool isQuiet { get; private set; }

        /// <summary>The bytes that the manifest gives for the package; 0 when not known, as for the manifest itself.</summary>
        public long size { get; init; }

        public bool isDone => _webRequest is { IsDone: true };

        /// <summary>The server has sent nothing for a while.</summary>
        public bool isStalled => _webRequest?.IsWaiting(TDefine.StallShown) == true;

        public float progress => Maths.Clamp01(_webRequest?.Progress ?? 0);

        public void DoCahe()
        {
            if (_webRequest != null)
                return;
            cacheCount++;
            // A slow server is not waited for when there is a whole set to fall back on.
            bool canFallBack = PackageAddress.IsRemote(url) && validManifestVersionCode != null
                && T.GameConfig.assets_update_mode != EUpdateMode.Request;
            // The unit logs a failure itself, in its own words.
            _webRequest = Packages.Request(url, hash128, canFallBack ? TimeoutWithFallback : 0, size, logsFailure: false);
        }

        /// <summary>Takes the package of a request that has ended, or logs and counts its failure.</summary>
        public bool HasBundle()
        {
            if (_bundle != null || _webRequest is not { IsDone: true } request)
                return _bundle != null;
            if (request.Error is null)
                return (_bundle = request.Package) != null;
            failures++;
            (string? last, _lastError) = (_lastError, request.Error);
            isQuiet = thinsRepeats && request.Error == last;
            if (!isQuiet)
                Log.Error($"{GetType()}> 加载资源 url {Logger.Outside(url)} error {Logger.Outside(request.Error)}");
            return false;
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
