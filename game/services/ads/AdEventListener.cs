/*
 * Listens to Services.Ads only while enabled. A consent dialog is shown once it reports that it
 * has loaded, and a failed one is loaded again as long as the service still wants it.
 */
namespace Bonkyard.Game;

/// <summary>Logs every notice of the advertisement service, and sees its own consent dialog through.</summary>
public sealed class AdEventListener : Component
{
    private readonly TSubscriptions _notices = new();

    protected override void OnEnable() => _notices.On(h => Services.Ads.Noticed += h, h => Services.Ads.Noticed -= h, OnNotice);

    protected override void OnDisable() => _notices.DropAll();

    private void OnNotice(AdNotice notice)
    {
        // Trimmed, as an empty detail would leave a space at the end.
        Log.Info($"Advertisements: {notice.Event} {notice.Format} {notice.Unit} {notice.Detail}".TrimEnd());
        if (notice.Event == AdEvent.ConsentDialogLoaded)
            Services.Ads.ShowConsentDialog();
        else if (notice.Event == AdEvent.ConsentDialogFailed && Services.Ads.WantsConsentDialog)
            Services.Ads.LoadConsentDialog();
    }
}
