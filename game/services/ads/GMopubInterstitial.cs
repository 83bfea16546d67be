/*
 * Connects the loading pool to the interstitial calls of Services.Ads. GMopubManager gets a ready
 * unit from CheckHasAD and hands it to ShowAdvertisement.
 */
namespace Bonkyard.Game;

/// <summary>Keeps interstitials loaded.</summary>
public sealed class GMopubInterstitial() : MopubLoadingPool(AdFormat.Interstitial)
{
    public override void LoadAdvertisement(string unit)
    {
        Trace("开始加载");
        Services.Ads.Load(AdFormat.Interstitial, unit);
    }

    public override string CheckHasAD() => FirstReady(static unit => Services.Ads.IsReady(AdFormat.Interstitial, unit));

    public override void ShowAdvertisement(string unit)
    {
        Services.Ads.Show(AdFormat.Interstitial, unit);
        // Runs after Show, as the unit's advertisement is needed until then.
        Replace(unit);
    }

    protected override void OnStart()
    {
        TAG = "|||| 插屏广告";
        base.OnStart();
    }
}
