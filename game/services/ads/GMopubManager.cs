namespace Bonkyard.Game;

/// <summary>Starts the advertisement service, owns its two loading pools, and answers for the rewarded video that is playing.</summary>
public sealed class GMopubManager : BrevSingleton<GMopubManager>
{
    private readonly string[] _InterstitialUnitIDs = ServiceIds.InterstitialUnits;
    private readonly string[] _RewardADUnitIDs = ServiceIds.RewardedUnits;
    private readonly TSubscriptions _notices = new();
    private bool _isInited;
    private GMopubInterstitial? _interstitialPool;
    private GMopubRewardVideo? _rewardVideoPool;
    private Action? _rewardCallBack, _failCallback;

    public bool IsSdkInitialized => Services.Ads.IsInitialized;

    /// <summary>Whether somebody still waits to hear how a video ends.</summary>
    public bool IsVideoPending => _failCallback != null;

    public void InitializeSdk()
    {
        if (_isInited)
            return;
        Services.Ads.Initialize(new AdSetUp(_InterstitialUnitIDs.FirstOrDefault(""), Verbose: true, ServiceIds.AdNetworks));
        Services.Ads.Prepare(AdFormat.Interstitial, _InterstitialUnitIDs);
        Services.Ads.Prepare(AdFormat.Rewarded, _RewardADUnitIDs);
        _notices.On(h => Services.Ads.Noticed += h, h => Services.Ads.Noticed -= h, OnNotice);
        _isInited = true;
    }

    public void InitSucces(string adUnitId)
    {
        T.Trace("||||初始化成功，尝试拉取广告");
        _interstitialPool = StartPool<GMopubInterstitial>(_InterstitialUnitIDs);
        _rewardVideoPool = StartPool<GMopubRewardVideo>(_RewardADUnitIDs);
    }

    /// <summary>When none is ready, asking also has one loaded.</summary>
    public bool HasVideo() => _rewardVideoPool?.CheckHasAD() is { Length: > 0 };

    public bool Try2ShowInterstitialAD()
    {
        if (ReadyUnitOf(_interstitialPool) is not { Length: > 0 } unit)
            return false;
        _interstitialPool!.ShowAdvertisement(unit);
        return true;
    }

    /// <summary>Callbacks that still wait for an earlier video are replaced, and never run.</summary>
    public bool Try2ShowRewardAD(Action? success, Action? fail)
    {
        if (ReadyUnitOf(_rewardVideoPool) is not { Length: > 0 } unit)
            return false;
        (_rewardCallBack, _failCallback) = (success, fail);
        _rewardVideoPool!.ShowAdvertisement(unit);
        return true;
    }

    public void OnRewardSuccess(string adUnitId, string label, float amount)
    {
        // Cleared first, so that a callback which throws is not followed by the other one.
        var success = _rewardCallBack;
        _rewardCallBack = _failCallback = null;
        success?.Invoke();
    }

    /// <summary>The reward callback stays, as some networks report the reward only after the video has closed.</summary>
    public void OnRewardFail(string adUnitId)
    {
        var fail = _failCallback;
        _failCallback = null;
        fail?.Invoke();
    }

    public void OnImpressionTrackedEvent(string adUnitId, string data)
    {
        string network = Json.Read<ImpressionObject>(data)?.network_name ?? GFireBaseEvent.Unknown;
        if (_RewardADUnitIDs.Contains(adUnitId))
            GFireBaseEvent.RV_Net = network;
        else if (_InterstitialUnitIDs.Contains(adUnitId))
            GFireBaseEvent.ADS_Is_Show_Net(network);
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Node.Add<AdEventListener>();
        _notices.On<Action<AdNotice>>(h => Services.Ads.Noticed += h, h => Services.Ads.Noticed -= h, notice =>
        {
            if (notice.Event == AdEvent.Impression)
                OnImpressionTrackedEvent(notice.Unit, notice.Detail);
        });
    }

    protected override void OnDestroy()
    {
        _notices.DropAll();
        base.OnDestroy();
    }

    private void OnNotice(AdNotice notice)
    {
        switch (notice)
        {
            case { Event: AdEvent.Initialized }:
                InitSucces(notice.Unit);
                break;
            case { Event: AdEvent.Rewarded }:
                OnRewardSuccess(notice.Unit, notice.Detail, notice.Amount);
                break;
            // A video that fails to play never closes, and its screen would stay locked for good.
            case { Event: AdEvent.Closed or AdEvent.PlayFailed, Format: AdFormat.Rewarded }:
                OnRewardFail(notice.Unit);
                break;
        }
    }

    private X StartPool<X>(string[] units) where X : MopubLoadingPool, new()
    {
        var pool = Node.GetOrAdd<X>();
        pool.SetUnitID(units);
        pool.AddWaitLoadAdvertisement();
        pool.QuickLoad();
        return pool;
    }

    private string? ReadyUnitOf(MopubLoadingPool? pool)
    {
        if (IsSdkInitialized)
            return pool?.CheckHasAD();
        T.Trace("||||SDK初始化没有完成，加载失败");
        return null;
    }
}
