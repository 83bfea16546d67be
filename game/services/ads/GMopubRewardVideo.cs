namespace Bonkyard.Game;

/// <summary>Keeps rewarded videos loaded, and reports each request, load and showing.</summary>
public sealed class GMopubRewardVideo() : MopubLoadingPool(AdFormat.Rewarded)
{
    public override void LoadAdvertisement(string unit)
    {
        base.LoadAdvertisement(unit);
        GFireBaseEvent.ADS_RV_request();
    }

    public override void OnAdvertisementLoadSuccess(string unit)
    {
        base.OnAdvertisementLoadSuccess(unit);
        GFireBaseEvent.ADS_RV_loaded();
    }

    public void RewardShowEvent(string unit) => GFireBaseEvent.ADS_RV_Show(GFireBaseEvent.ADlocation);

    protected override void OnStart()
    {
        TAG = "|||| 视频广告";
        base.OnStart();
    }

    protected override void OnNotice(AdNotice notice)
    {
        if (notice.Event == AdEvent.Shown)
            RewardShowEvent(notice.Unit);
        base.OnNotice(notice);
    }
}
