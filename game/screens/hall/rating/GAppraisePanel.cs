/*
 * Closes itself on the first slider value other than zero, marks the archive as rated and lets the
 * thanks panel follow; the number of stars is not stored here.
 */
namespace Bonkyard.Game;

/// <summary>A rating in stars.</summary>
[KeptOnPurpose("Nothing in the game opens it.")]
public sealed class GAppraisePanel() : GDialog<AppraiseView>("appraise_panel", SettingsTexts.HavingFun)
{
    private const float ThanksDelay = 1.5f;

    public override void DoStart()
    {
        base.DoStart();
        view.note_text.Value = TTools.GetLanguageText(SettingsTexts.AskForRating);
        // Set before the handler is attached, so that this reset does not reach it.
        view.assess_slider.Value = 0;
        view.assess_slider.ValueChanged += OnSliderValueChange;
    }

    public void OnSliderValueChange(float value)
    {
        // Once the panel is closing, further slider moves must not queue the thanks again.
        if (value == 0 || isClosing)
            return;
        Archive.doneAppraise = true;
        T.UIModule.ClosePanel<GAppraisePanel>(direct: false, _ => GThanksPanel.OpenAfter(ThanksDelay));
    }
}

public sealed class AppraiseView : DialogView
{
    [Saved]
    public Text note_text = null!;

    [Saved]
    public Slider assess_slider = null!;
}
