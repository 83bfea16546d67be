namespace Tessaro;

public enum ECheckState
{
    CachingManifest,
    CachingAssets,
    Complete,
}

/// <summary>
/// Reads the manifest of one asset root and puts every package that it lists into the cache. A set that is whole is recorded,
/// and packages load from the recorded set from then on, also without a network.
/// </summary>
public abstract partial class TAssetsCacheState(TGameMachine machine) : TGameState(machine)
{
    private const float ManifestShare = 0.1f;
    private const float AssetsStart = 0.2f;
    private const int FewTries = 3;

    // Seconds before a failed download is tried again, when the check keeps trying: doubling from the first to the longest.
    private const double FirstPause = 1, LongestPause = 8;
    private const string ValidVersionKey = nameof(EPrefsKey.Valid_full_manifest_version_code);
    private const string FromRemoteKey = nameof(EPrefsKey.Valid_full_asset_from_remote);

    private readonly List<CacheUnit> _waitingCacheList = [];
    private readonly List<CacheUnit> _inCachingList = [];
    private readonly OrderedDictionary<EProject, Manifest?> _project2MainfestDict = [];
    private readonly List<(string Url, Hash128 Hash)> _wholeSet = [];
    private ECheckState _checkState;
    private int _pre_manifest_version_code;
    private bool _isFullAsset;
    private float _fixedProgress;
    private DateTime _enterStartDTime;

    // Of the running phase. A retry counts as one more unit.
    private int _unitsInAll;
    private int _unitsFinished;
    private float _unitsInFlight;

    /// <summary>Whether the recorded set is the server's.</summary>
    public static bool preFullAssetsIsRemote => Prefs.GetInt(FromRemoteKey) > 0;

    /// <summary>The version code of the recorded set; none when no check has found a whole one.</summary>
    public static int? validManifestVersionCode => Prefs.Has(ValidVersionKey) ? Prefs.GetInt(ValidVersionKey) : null;

    /// <summary>The recorded set of the server is no longer whole, so the one that ships with the game takes its place.</summary>
    public static void ForgetServerSet(string reason)
    {
        if (!preFullAssetsIsRemote)
            return;
        Log.Warning($"The server's packages are no longer whole ({Logger.Outside(reason)}), so those that ship with the game are used");
        Prefs.SetInt(FromRemoteKey, 0);
        Prefs.Save();
    }

    public override float progress => progressStart + progressTotal * (_fixedProgress + PhaseProgress);

    protected virtual string _assets_root => "";

    protected virtual int _retry_max_count => FewTries;

    /// <summary>A download has failed and is tried again, or one hears nothing from the server.</summary>
    public bool isWaitingForServer => _waitingCacheList.Exists(Failed) || _inCachingList.Exists(static unit => Failed(unit) || unit.isStalled);

    private bool IsInsisting => _retry_max_count > FewTries;

    private static bool Failed(CacheUnit unit) => unit.failures > 0;

    private float PhaseShare => _checkState == ECheckState.CachingManifest ? ManifestShare : 1 - AssetsStart;

    private float PhaseProgress => _unitsInAll == 0 ? 0 : (_unitsFinished + _unitsInFlight) / _unitsInAll * PhaseShare;

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        _isFullAsset = true;
        CacheManifest();
        _enterStartDTime = Time.UtcNow;
        return true;
    }

    public override bool DoLeave(TState? nextState) => _checkState == ECheckState.Complete && base.DoLeave(nextState);

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_checkState == ECheckState.Complete)
            return;
        StartDownloads();
        PollDownloads();
        if (_waitingCacheList.Count > 0 || _inCachingList.Count > 0)
            return;
        if (_checkState == ECheckState.CachingManifest)
            CacheAssets();
        else
            Finish();
    }

    public override void DoDestroy()
    {
        _inCachingList.ForEach(static unit => unit.Dispose());
        base.DoDestroy();
    }

    private void CacheManifest()
    {
        // A version code that has never been used, so that the manifest can't come from the cache.
        _pre_manifest_version_code = Prefs.GetInt(nameof(EPrefsKey.Pre_manifest_version_code)) + 1;
        Prefs.SetInt(nameof(EPrefsKey.Pre_manifest_version_code), _pre_manifest_version_code);
        var version = Hash128.OfVersion((uint)_pre_manifest_version_code);

        _project2MainfestDict.Clear();
        _wholeSet.Clear();
        foreach (var (project, shortPath) in TMainfestPool.project2ManifestPathDict)
        {
            string url = PackageAddress.Of(_assets_root, shortPath);
            _wholeSet.Add((url, version));
            _waitingCacheList.Add(new(project, Manifest.AssetName, TTools.GetAssetPathPrefix(project), url, version) { thinsRepeats = IsInsisting });
        }

        BeginPhase(ECheckState.CachingManifest, fixedProgress: 0);
    }

    private void CacheAssets()
    {
        foreach (var (project, manifest) in _project2MainfestDict)
        {
            if (manifest is null)
            {
                Log.Error($"{GetType()}> 缺少 {project} 工程的 Manifest……");
                // Recorded, a set without its manifest would have every later package look for one that can't be read.
                _isFullAsset = false;
                continue;
            }

            foreach (string name in manifest.PackageNames)
            {
                string url = PackageAddress.Of(_assets_root, $"{TTools.GetAssetPathPrefix(project)}/{name}");
                var hash = manifest.HashOf(name);
                _wholeSet.Add((url, hash));
                if (!Packages.IsCached(url, hash))
                {
                    var unit = new CacheUnit(project, Path.GetFileNameWithoutExtension(name), name, url, hash)
                    {
                        thinsRepeats = IsInsisting,
                        size = manifest.SizeOf(name),
                    };
                    _waitingCacheList.Add(unit);
                }
            }
        }

        BeginPhase(ECheckState.CachingAssets, AssetsStart);
    }

    private void BeginPhase(ECheckState checkState, float fixedProgress)
    {
        (_checkState, _fixedProgress) = (checkState, fixedProgress);
        (_unitsInAll, _unitsFinished, _unitsInFlight) = (_waitingCacheList.Count, 0, 0);
    }

    private void StartDownloads()
    {
        for (int i = 0; i < _waitingCacheList.Count && _inCachingList.Count < T.GameConfig.www_max_num; i++)
        {
            var unit = _waitingCacheList[i];
            if (unit.retryAt > Time.Unscaled)
                continue;
            _waitingCacheList.RemoveAt(i--);
            if (unit.cacheCount < _retry_max_count)
            {
                // A server that keeps failing in the same way while the check insists would fill the log with the same lines.
                if (!unit.isQuiet)
                    Trace(unit);
                unit.DoCahe();
                _inCachingList.Add(unit);
                continue;
            }

            _isFullAsset = false;
            if (T.GameConfig.show_log)
                Log.Warning($"{GetType()} {Logger.Outside(unit.url)} 一直缓存失败,放弃……");
        }
    }

    private void Trace(CacheUnit unit)
    {
        bool isNew = !Packages.IsCached(unit.url, unit.hash128);
        T.Trace($"{GetType()}> 开始缓存资源 {Logger.Outside(unit.url)} hash128 {unit.hash128} 是否重新缓存 {isNew}");
    }

    private void PollDownloads()
    {
        _unitsInFlight = 0;
        for (int i = 0; i < _inCachingList.Count; i++)
        {
            var unit = _inCachingList[i];
            if (!unit.isDone)
            {
                _unitsInFlight += unit.progress;
                continue;
            }

            if (!unit.HasBundle())
            {
                if (!unit.isQuiet)
                    Log.Error($"{GetType()}> 重新加载 {Logger.Outside(unit.bundleName)}");
                if (IsInsisting)
                    unit.retryAt = Time.Unscaled + Math.Min(FirstPause * Math.Pow(2, unit.failures - 1), LongestPause);
                _waitingCacheList.Add(unit);
                _unitsInAll++;
            }
            else if (_checkState == ECheckState.CachingManifest)
            {
                var manifest = _project2MainfestDict[unit.project] = unit.GetAsset<Manifest>();
                if (manifest is null)
                    Log.Error($"{GetType()}> {unit.project} 工程的 Manifest 加载失败……");
            }

            unit.Dispose();
            _inCachingList.RemoveAt(i--);
            _unitsFinished++;
        }
    }

    private void Finish()
    {
        bool isRemote = PackageAddress.IsRemote(_assets_root);
        if (!_isFullAsset)
        {
            Log.Warning($"{GetType()}> {Logger.Outside(_assets_root)} 没有缓存到完整的可用资源系统……");
        }
        else if (isRemote || !preFullAssetsIsRemote)
        {
            // The set that ships with the game never takes the place of a server's, which is newer.
            Prefs.SetInt(FromRemoteKey, isRemote ? 1 : 0);
            Prefs.SetInt(ValidVersionKey, _pre_manifest_version_code);
            Prefs.Save();
            _wholeSet.ForEach(static package => Packages.ClearOtherVersions(package.Url, package.Hash));
            Log.Info($"{GetType()}> 保存游戏使用的 Manifest version code {_pre_manifest_version_code}");
        }

        BeginPhase(ECheckState.Complete, fixedProgress: 1);
        phase = EStatePhase.Complete;
        Log.Info($"{GetType()} 消耗时间:{(Time.UtcNow - _enterStartDTime).TotalMilliseconds:0} 毫秒!");
    }
}

/// <summary>Checks the packages that ship with the game.</summary>
public sealed class TPackAssetsCacheState(TGameMachine machine) : TAssetsCacheState(machine)
{
    protected override string _assets_root => T.GameConfig.pack_asset_root_path;
}

/// <summary>Checks the asset server's packages, and downloads what has changed.</summary>
public sealed class TCDNAssetsCacheState(TGameMachine machine) : TAssetsCacheState(machine)
{
    private const int Endlessly = 999_999_999;

    protected override string _assets_root => T.GameConfig.server_asset_root_path;

    protected override int _retry_max_count => T.GameConfig.assets_update_mode == EUpdateMode.Request ? Endlessly : base._retry_max_count;
}
