/*
 * Binds the loading pool to rewarded videos. The pool's tick sends queued units out through
 * LoadAdvertisement, and the service's notices come back through OnNotice, from where loads and
 * showings are reported.
 */
namespace Bonkyard.Game;

/// <summary>Keeps rewarded videos loaded, and reports each request, load and showing.</summary>
public sealed class GMopubRewardVideo() : MopubLoadingPool(AdFormat.Rewarded)
{
    public override void LoadAdvertisement(string unit)
    {
        Trace("开始加载");
        Services.Ads.Load(AdFormat.Rewarded, unit);
        GFireBaseEvent.ADS_RV_request();
    }

    public override string CheckHasAD() => FirstReady(static unit => Services.Ads.IsReady(AdFormat.Rewarded, unit));

    public override void ShowAdvertisement(string unit)
    {
        Services.Ads.Show(AdFormat.Rewarded, unit);
        // Runs without looking at how the showing went, so the unit is queued again either way.
        Replace(unit);
    }

    public override void OnAdvertisementLoadSuccess(string unit)
    {
        base.OnAdvertisementLoadSuccess(unit);
        GFireBaseEvent.ADS_RV_loaded();
    }

    public void RewardShowEvent(string unit) => GFireBaseEvent.ADS_RV_Show(GFireBaseEvent.ADlocation);

    protected override void OnStart()
    {
        // Set before the base subscribes to notices, so that the trace lines they cause carry this
        // tag.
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
