namespace Bonkyard.Game;

/// <summary>Logs every notice of the advertisement service, and sees its own consent dialog through.</summary>
public sealed class AdEventListener : Component
{
    protected override void OnEnable() => Services.Ads.Noticed += OnNotice;

    protected override void OnDisable() => Services.Ads.Noticed -= OnNotice;

    private void OnNotice(AdNotice notice)
    {
        Log.Info($"Advertisements: {notice.Event} {notice.Format} {notice.Unit} {notice.Detail}".TrimEnd());
        if (notice.Event == AdEvent.ConsentDialogLoaded)
            Services.Ads.ShowConsentDialog();
        else if (notice.Event == AdEvent.ConsentDialogFailed && Services.Ads.WantsConsentDialog)
            Services.Ads.LoadConsentDialog();
    }
}
