using Bonkyard.Desktop;

namespace Bonkyard.Playtest;

public sealed partial class HeadlessGame
{
    public TipAds Ads => (TipAds)World.Services.Ads;

    public NameLogin Login => (NameLogin)World.Services.Login;

    public AnalyticsFile Analytics => (AnalyticsFile)World.Services.AppAnalytics;

    /// <summary>The tip card or the login dialog, while one is in front of the game.</summary>
    public ServiceDialog? Dialog
    {
        get
        {
            foreach (var dialog in World.Front.Enabled<ServiceDialog>())
                return dialog;
            return null;
        }
    }

    /// <summary>Waits until the dialog has popped in, and its buttons stand still.</summary>
    public X AwaitDialog<X>() where X : ServiceDialog
    {
        RunUntil(() => Dialog is X { HasOpened: true });
        return (X)Dialog!;
    }

    /// <summary>Sits through the tip card, and takes its reward if it has one.</summary>
    public void WatchAd()
    {
        var card = AwaitDialog<TipCard>();
        RunUntil(() => card.IsEarned || card.Format == AdFormat.Interstitial);
        Dismiss(card.IsEarned ? card.View.claim_button : card.View.continue_button);
    }

    public void CloseAd() => Dismiss(AwaitDialog<TipCard>().View.close_button);

    public void SignIn(string account)
    {
        var dialog = AwaitDialog<LoginDialog>();
        World.Front.Input.PostText(account);
        Run();
        Dismiss(dialog.View.confirm_button);
    }

    public void CancelSignIn() => Dismiss(AwaitDialog<LoginDialog>().View.cancel_button);

    private void Dismiss(Button button)
    {
        var cover = World.Cover;
        Click(button);
        RunUntil(() => World.Cover != cover, withinSeconds: 1);
        // The service hears the answer in one frame, and tells the game in the next.
        Run(2);
    }
}
