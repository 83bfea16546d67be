/*
 * Offers three ways out, each of which closes the panel: to the store, to a mail, or with nothing
 * more. DoStart sets the fixed texts and the handlers, while Open fits the rate button to
 * Archive.doneAppraise. After the store or the mail, the callback given to ClosePanel asks for
 * GThanksPanel with a short delay.
 */
namespace Bonkyard.Game;

/// <summary>Asks for a rating, or for an idea by mail.</summary>
public sealed class GRatePanel() : GDialog<HavingFunView>("having_fun_panel", SettingsTexts.HavingFun)
{
    private const float ThanksAfterRating = 1;
    private const float ThanksAfterIdea = 1.5f;

    public override void DoStart()
    {
        base.DoStart();
        view.rate_text.Value = TTools.GetLanguageText(SettingsTexts.Rate);
        view.idea_text.Value = TTools.GetLanguageText(SettingsTexts.SendIdea);
        view.no_thanks_text.Value = TTools.GetLanguageText(SettingsTexts.NoThanks);
        view.rate_button.Clicked += OnClickRate;
        view.idea_button.Clicked += OnClickIdea;
        view.no_thanks_button.Clicked += OnClickNoThanks;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.note_text.Value = TTools.GetLanguageText(SettingsTexts.AskForRating);
        view.rate_button.Node.SetActive(!Archive.doneAppraise);
        // Showing or hiding the button changes the room its siblings have, so their parent is laid
        // out anew.
        Layouts.Rebuild((RectNode)view.rate_button.Node.Parent!);
    }

    public void OnClickNoThanks() => CloseSelfPanel();

    public static void OnClickRate()
    {
        // Set on the click, whether or not a rating follows; Open hides the button from then on.
        // OnClickIdea leaves the flag alone, so an idea does not use up the rating.
        Archive.doneAppraise = true;
        T.UIModule.ClosePanel<GRatePanel>(direct: false, _ =>
        {
            GBrevTools.OpenAppStoreURL();
            GThanksPanel.OpenAfter(ThanksAfterRating);
        });
    }

    public static void OnClickIdea()
    {
        string subject = $"{App.ProductName} {App.Version} {TTools.GetLanguageText(SettingsTexts.MailSubject)}";
        TTools.GotoEmail(App.Settings.SupportMail, subject, TTools.GetLanguageText(SettingsTexts.MailBody));
        T.UIModule.ClosePanel<GRatePanel>(direct: false, _ => GThanksPanel.OpenAfter(ThanksAfterIdea));
    }
}

public sealed class HavingFunView : DialogView
{
    [Saved]
    public Text note_text = null!, rate_text = null!, idea_text = null!, no_thanks_text = null!;

    [Saved]
    public Button rate_button = null!, idea_button = null!, no_thanks_button = null!;
}
