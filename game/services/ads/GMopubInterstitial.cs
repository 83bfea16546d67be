namespace Bonkyard.Game;

/// <summary>Keeps interstitials loaded.</summary>
public sealed class GMopubInterstitial() : MopubLoadingPool(AdFormat.Interstitial)
{
    protected override void OnStart()
    {
        TAG = "|||| 插屏广告";
        base.OnStart();
    }
}
