/*
 * Thanks the player in a dialog whose ok button closes it. The rating panels call OpenAfter from
 * their closing callbacks, and the delay runs on unscaled time, so a changed game speed does not
 * stretch it.
 */
namespace Bonkyard.Game;

public sealed class GThanksPanel() : GDialog<ThanksView>("thanks_panel", SettingsTexts.Thanks)
{
    /// <summary>Opens the panel after a while of real time.</summary>
    public static void OpenAfter(float seconds) => T.UIModule.AfterUnscaled(seconds, () => T.UIModule.OpenPanel<GThanksPanel>());

    public override void DoStart()
    {
        base.DoStart();
        view.note_text.Value = TTools.GetLanguageText(SettingsTexts.ThanksNote);
        view.ok_text.Value = TTools.GetLanguageText(SettingsTexts.Ok);
        view.ok_button.Clicked += OnClickClose;
    }
}

public sealed class ThanksView : DialogView
{
    [Saved]
    public Text note_text = null!, ok_text = null!;

    [Saved]
    public Button ok_button = null!;
}
