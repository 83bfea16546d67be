/*
 * Shows the question in the player's language and hands either button's answer to AdConsent, which
 * stores it and starts the advertisements.
 */
namespace Bonkyard.Game;

/// <summary>Asks a player in the EU for consent, and starts the advertisements with the answer.</summary>
public sealed class GDPRPanel() : GPanel<GdprpanelView>("gdpr_panel", Depth)
{
    private const int Depth = 600;

    [RowsOf<TextSheetData>]
    private const int TitleText = 70001, ContentText = 70002, AgreeText = 70003, RefuseText = 70004;

    public override void DoStart()
    {
        base.DoStart();
        // Subscribed here and not in Open, where each opening would add another pair of handlers.
        view.ok_button.Clicked += OnAgree;
        view.no_button.Clicked += OnDisagree;
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        view.content_text.Value = TTools.GetLanguageText(ContentText);
        view.title_text.Value = TTools.GetLanguageText(TitleText);
        view.ok_text.Value = TTools.GetLanguageText(AgreeText);
        view.no_text.Value = TTools.GetLanguageText(RefuseText);
    }

    private void OnAgree() => Answer(AdConsent.Agreed);

    private void OnDisagree() => Answer(AdConsent.Refused);

    private void Answer(int answer)
    {
        // Saves the answer under AdConsent.Key, so that StartAdsOrAsk finds it at a later launch
        // and doesn't open this panel again.
        AdConsent.Answer(answer);
        CloseSelfPanel();
    }
}
